namespace Tessivane.Tests;

/// <summary>A component that writes down its callbacks, and runs what a test hangs on them.</summary>
public sealed class Probe(string name = "", List<string>? calls = null) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnWake() => Called("wake");

    protected override void OnEnable() => Called("enable");

    protected override void OnStart() => Called("start");

    protected override void OnFrame() => Called("frame");

    protected override void OnDisable() => Called("disable");

    protected override void OnDestroy() => Called("destroy");

    private void Called(string callback)
    {
        calls?.Add($"{name} {callback}");
        On.GetValueOrDefault(callback)?.Invoke(this);
    }
}
