namespace Tessivane.Game;

/// <summary>
/// Hides an object that is only a guide for laying out the scene. Nothing in the game carries one, since the scene is
/// built in code and has no guides; it is kept for a scene laid out by hand.
/// </summary>
public sealed class AvailableInEditor : Component
{
    protected override void OnWake() => Owner.Active = false;
}

/// <summary>
/// Restarts a trial scene at the space key or any touch. The game's own scene must never carry one. It is kept for the
/// trial scenes of development.
/// </summary>
public sealed class Reset : Component
{
    protected override void OnStart() => App.Time.TargetFrameRate = 60;

    protected override void OnFrame()
    {
        if (App.Input.WasPressed(Key.Space) || App.Input.IsDown)
            App.Scene.Reload();
    }
}
