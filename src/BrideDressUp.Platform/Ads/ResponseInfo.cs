namespace BrideDressUp.Platform.Ads;

/// <summary>What the advert network said about a served advert; only its text is used.</summary>
public sealed record ResponseInfo(string ResponseId, string AdapterName)
{
    public override string ToString() => $"{{ ResponseId: {ResponseId}, Adapter: {AdapterName} }}";
}
