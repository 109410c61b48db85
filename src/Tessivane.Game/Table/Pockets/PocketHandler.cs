namespace Tessivane.Game;

/// <summary>One pocket: the token that is at it, and the highlight that marks the two best.</summary>
public sealed class PocketHandler : Component
{
    private const float PulseSeconds = 1.5f;
    private const float TokenPulseScale = 0.7f, ArtPulseScale = 0.757f;
    private const float SlideSeconds = 0.3f;

    // How far a token goes to be off the screen.
    private const float SlideDistance = 13, TabletSlideDistance = 20;

    private Vector3 pocketArtDefaultScale;
    private Tween? artFade;
    private Tween? artPulse;
    private Tween? tokenPulse;
    private bool sliding;

    public static Color Gold { get; } = new(1, 0.902f, 0.608f);
    public static Color Silver { get; } = new(0.784f, 0.784f, 0.784f);

    public required BonusMultiplier curMultiplier { get; set; }

    /// <summary>Where a token rests at this pocket.</summary>
    public required SceneObject multiplierPosition { get; init; }

    public required Renderer pocketArt { get; init; }

    /// <summary>For side bets to write on.</summary>
    public required Label customText { get; init; }

    /// <summary>Where this pocket's token goes next. A pocket outside the ring leads to itself.</summary>
    public PocketHandler nextPocket { get => field ?? this; set; }

    /// <summary>Closes the pocket. Only the pockets of the ring have one.</summary>
    public PocketBlocker blocker => field ??= Owner.FindInChildren<PocketBlocker>()!;

    /// <summary>The pocket is pulsing or its token is sliding, so the ring must not turn.</summary>
    public bool busy => sliding || artPulse is { IsRunning: true };

    private SceneObject Token => curMultiplier.Owner;

    private Color? Highlight => curMultiplier.curMult switch
    {
        GameManager.GoldenMultiplier => Gold,
        GameManager.SilverMultiplier => Silver,
        _ => null,
    };

    public void reset()
    {
        StopRoutines();
        sliding = false;
        pocketArt.Owner.CancelTweens();
        pocketArt.Owner.LocalScale = pocketArtDefaultScale;
        curMultiplier.ReturnTo(this);
        curMultiplier.Show(GameManager.GoldenMultiplier);
    }

    public void setValue(int value, bool breakshot)
    {
        curMultiplier.curMult = value;
        if (!breakshot)
            updatePocketMultiplierInstantly();
    }

    public void updatePocketMultiplierInstantly() => curMultiplier.Show(curMultiplier.curMult);

    /// <summary>Slides the token off the screen and brings it back showing its value.</summary>
    public void updatePocketMultiplier()
    {
        var home = multiplierPosition.Position;
        var outwards = (Owner.Position - App.Scene.Camera!.Owner.Position).Level().Normalized();
        var distance = GameManager.Instance.iPadMode ? TabletSlideDistance : SlideDistance;
        sliding = true;
        curMultiplier.PlaySlideSound();
        Token.MoveTo(home + outwards * distance, SlideSeconds).Eased(Ease.InCubic).Then(() =>
        {
            After(SlideSeconds, curMultiplier.PlaySlideSound);
            updatePocketMultiplierInstantly();
            Token.MoveTo(home, SlideSeconds).Delayed(0.4f).Eased(Ease.OutCubic).Then(() => sliding = false);
        });
    }

    /// <summary>The pocket has taken a ball.</summary>
    public void pulseMultiplier()
    {
        tokenPulse?.Cancel();
        Token.LocalScale = Vector3.One;
        tokenPulse = Token.ScaleTo(TokenPulseScale, PulseSeconds).Eased(Ease.Punch);

        artPulse?.Cancel();
        pocketArt.Owner.LocalScale = pocketArtDefaultScale;
        artPulse = pocketArt.Owner.ScaleTo(pocketArtDefaultScale * ArtPulseScale, PulseSeconds).Delayed(0.1f).Eased(Ease.Punch);
    }

    public void setPocketArtInstantly()
    {
        artFade?.Cancel();
        pocketArt.Color = Highlight ?? pocketArt.Color.WithAlpha(0);
    }

    public void updatePocketArt()
    {
        var isInPlay = PuttPuttWager.Active == (this == PocketManager.Instance.puttPuttPocket);
        if (isInPlay && Highlight is { } color)
            FadeArt(color, 1);
        else
            hidePocketArt(0);
    }

    public void hidePocketArt(float delay) => FadeArt(pocketArt.Color.WithAlpha(0), 0.5f).Delayed(delay);

    protected override void OnWake() => pocketArtDefaultScale = pocketArt.Owner.LocalScale;

    private Tween FadeArt(Color to, float seconds)
    {
        artFade?.Cancel();
        return artFade = pocketArt.TintTo(to, seconds).Eased(Ease.OutCubic);
    }
}
