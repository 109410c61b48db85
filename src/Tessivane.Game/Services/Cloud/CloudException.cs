namespace Tessivane.Game;

/// <summary>A failed request whose cause is known.</summary>
public sealed class CloudException(string code, string status, Exception cause) : Exception(cause.Message, cause)
{
    public string Code => code;
    public string Status => status;

    /// <summary>The service was not reached, or did not answer in time.</summary>
    public bool IsNetworkFailure { get; init; }
}
