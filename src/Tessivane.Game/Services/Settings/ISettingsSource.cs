namespace Tessivane.Game;

/// <summary>Where the file of values that can change without an update comes from.</summary>
public interface ISettingsSource
{
    /// <summary>What stands before the file's path in its address.</summary>
    string Host { get; }

    /// <summary>Answers exactly once, on the main thread.</summary>
    void Fetch(string address, Action<WebAnswer> answer);
}
