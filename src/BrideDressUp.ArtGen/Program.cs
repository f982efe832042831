namespace BrideDressUp.ArtGen;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: artgen pack|sheets [options]");
        return args.Length == 0 ? 2 : 0;
    }
}
