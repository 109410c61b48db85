/*
 * Checks that interface components adapt to the screen's shape and that spinning objects turn by
 * their speed. The layout test launches the engine at a given size and puts several adjusters on
 * one panel, each with its own offset, so the final offset tells which of them acted.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class DeviceLayoutTests : EngineTest
{
    /// <summary>
    /// The setting is the panel's X offset and the shift its Y offset. At 1080 by 2160 none of the
    /// four aspect settings applies, but the normal phone shift still does.
    /// </summary>
    [Theory]
    [InlineData(640, 960, 1, 10, false)]
    [InlineData(1080, 1920, 2, 10, false)]
    [InlineData(1080, 2160, 0, 10, false)]
    [InlineData(1125, 2436, 3, 100, false)]
    [InlineData(768, 1024, 4, 0, true)]
    [InlineData(1668, 2388, 4, 0, true)]
    public void Each_shape_of_screen_gets_its_own_layout(int width, int height, float setting, float shift, bool tablet)
    {
        game.Screen = new Vector2(width, height);
        game.LaunchEngine();
        var canvas = App.Scene.Add(new Canvas(new Vector2(1080, 1920)).With(
            new CanvasMatch { matchHeightAboveAspectRatio = 0.68f },
            new Widget().As(out var panel).With(
                new AspectRatioAdjuster { iPhone = Shifted(1), iPhoneTall = Shifted(2), iPhoneX = Shifted(3), iPad = Shifted(4) },
                new iPhoneNormalAdjustThis { position = new Vector3(0, 10, 0) },
                new iPhoneXAdjustThis { position = new Vector3(0, 100, 0) },
                new SkinnyOniPad()),
            new Widget().As(out var phonesOnly).With(new DisplayOnSpecificDevice())));
        game.Step();
        // Switching the widget on again after the first frame checks that a tablet hides it anew.
        phonesOnly.Active = true;
        canvas.Layout();

        Assert.Equal(new Vector2(setting, shift), panel.Offset);
        // The match turns at a ratio of 0.68: 640 by 960 is 0.667 and keeps the width of 1080,
        // while 1668 by 2388 is 0.698 and keeps the height of 1920.
        Assert.Equal(tablet ? 1920 : 1080, tablet ? canvas.Size.Y : canvas.Size.X, 0.01f);
        Assert.Equal(tablet ? 200 : 0, canvas.Size.X - panel.Size.X, 0.01f);
        Assert.Equal(!tablet, phonesOnly.Active);

        static AAA_Setting Shifted(float x) => AAA_Setting.Unchanged with { position = new Vector3(x, 0, 0) };
    }

    [Fact]
    public void A_spinner_turns_past_the_pole_and_keeps_its_locked_axis()
    {
        var speed = new Vector3(150, 50, 20);
        var spinner = Spawn(new RotateAlways { speed = speed, locked = new Vector3(0, 90, 0), forceAlwaysRotate = true });
        var unseen = Spawn(new RotateAlways { speed = speed });
        game.Step(60);

        // Sixty frames make one second, so X turns by 150 degrees, past 90, while Y stays at its
        // locked 90 and ignores its speed. Whole rotations are compared because Euler angles are
        // ambiguous beyond the pole.
        Assert.True(spinner.Owner.Rotation.Approximately(Maths.Euler(150, 90, 20), 1e-3f));
        Assert.Equal(Quaternion.Identity, unseen.Owner.Rotation);
    }
}
