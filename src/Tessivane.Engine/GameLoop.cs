using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>One launch of a game, as its host drives it: load a scene, tick, draw, pause and quit.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly PointerRouter pointer = new();
    private readonly SceneView view = new();

    /// <exception cref="DataFolderInUseException">Another copy of the game has the same data folder.</exception>
    public GameLoop(Device device)
    {
        Device = device;
        Prefs = new Preferences(device.DataFolder);
        Random = new Rng(device.Seed);
        ClockRandom = new Rng(~device.Seed ^ device.Clock.GetUtcNow().UtcTicks.GetHashCode());
        App.Running = this;
    }

    public Device Device { get; }
    public SceneTree Scene { get; } = new();
    public GameTime Time { get; } = new();
    public Input Input { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Preferences Prefs { get; }
    public Rng Random { get; }
    public Rng ClockRandom { get; }
    public Translations Translations { get; } = new();
    public FontLibrary Fonts { get; set; } = new();
    public Mixer Audio { get; } = new();
    public Web Web { get; } = new();
    public BackgroundWork Background { get; } = new();
    public bool IsPaused { get; private set; }

    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public void Tick(double realSeconds)
    {
        Scene.ReloadIfAsked();
        Time.BeginFrame(realSeconds);
        Scene.StartNewcomers();

        Background.Deliver();
        Input.BeginFrame();
        pointer.Route(Input, Scene);

        while (Time.TakeStep())
        {
            Scene.Broadcast(Callback.Step);
            Physics.Step();
            Routines.Resume(ResumePoint.Step);
        }

        Scene.Broadcast(Callback.Frame);
        Routines.Resume(ResumePoint.Frame);
        Tweens.Advance(Time);
        Scene.Broadcast(Callback.LateFrame);

        Routines.Resume(ResumePoint.EndOfFrame);
        Scene.BuryDestroyed();
        Prefs.Commit();
    }

    /// <summary>Notes where everything stands. A host that draws calls it after every tick.</summary>
    public void Capture() => view.Capture(Scene, Time.Frame);

    /// <summary>
    /// Where the picture at <paramref name="blend"/> differs from the last one asked about. A host that draws only what
    /// changed asks before every drawing, with the blend that it then draws.
    /// </summary>
    /// <returns>Rectangles of pixels, none when nothing changed.</returns>
    public IReadOnlyList<SKRectI> Changes(SKSizeI pixels, float blend = 1) => view.Changes(pixels, blend);

    /// <summary>Whether the picture at the last capture changes everywhere, as when a fade begins: it is drawn in whole.</summary>
    public bool ChangesEverywhere => view.ChangesEverywhere;

    /// <summary>In the screen's units, how far the part that moved most moved between the last two pictures asked about.</summary>
    public float LargestMove => view.LargestMove;

    /// <summary>Draws the scene, <paramref name="blend"/> of the way from the last but one capture to the last.</summary>
    /// <param name="only">Draws only these rectangles of pixels, over the last picture.</param>
    public void Draw(SKCanvas target, SKSizeI pixels, float blend = 1, IReadOnlyList<SKRectI>? only = null) =>
        view.Draw(target, pixels, blend, only);

    /// <summary>
    /// For a frame that leaves its picture to the next: draws it where nothing is shown, which makes what the next picture
    /// keeps, such as images of costly art, ahead of it.
    /// </summary>
    public void Prepare(SKSizeI pixels, float blend = 1) => view.Prepare(pixels, blend);

    /// <summary>
    /// Makes ready, at this size, what drawing only the changes needs, for a host that draws that way to call while no
    /// picture waits, so that the first picture drawn in parts does not pay for it.
    /// </summary>
    public void GetReady(SKSizeI pixels) => view.GetReady(pixels);

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Scene.Broadcast(paused ? Callback.AppPause : Callback.AppResume);
        Prefs.Commit();
    }

    /// <summary>Lets the game save before it is disposed. Disposing without it is what a crash looks like.</summary>
    public void Quit()
    {
        Scene.Broadcast(Callback.AppQuit);
        Prefs.Commit();
    }

    public void Dispose()
    {
        // The store closes first: nothing that a scene does while it is torn down belongs in a save.
        Prefs.Dispose();
        Scene.Unload(keepSurvivors: false);
        Web.Dispose();
        view.Dispose();
        App.Running = null;
    }
}
