namespace Orrinwold;

/// <summary>A component that <see cref="OrrinwoldTools.CopyComponent"/> can copy: it names its own public settings.</summary>
public interface ICopyableComponent<in T> where T : Component
{
    /// <summary>Gives the copy each public setting of this one, before the copy joins an object.</summary>
    void CopySettingsTo(T copy);
}
