namespace BrideDressUp.Platform.Ads;

/// <summary>An advert failure; only its text is used.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"Code: {Code}, Message: {Message}";
}
