namespace Lumivane.Platform;

/// <summary>One ad request; the only extra it carries is whether the ad must not be personalised.</summary>
public sealed record AdRequest(bool NonPersonalised)
{
    public const string NpaKey = "npa";

    /// <summary>The value of the "npa" pair the request is built with.</summary>
    public string Npa => NonPersonalised ? "1" : "0";
}
