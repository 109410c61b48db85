namespace Tessivane.Engine;

// On a table at rest, the searches for overlaps and for events can only find what game code has done since: a ball
// placed on another or into a trigger, a trigger grown over a ball, a rule changed. So once both have found nothing
// on a table whose balls are all still, they are passed over for as long as nothing that they read has changed.
public sealed partial class PhysicsWorld
{
    // How everything that the searches read lay when the table was last read.
    private BallLay[] ballLays = [];
    private FixtureLay[] fixtureLays = [];
    private Rim[] holeLays = [];
    private int laidTouches;

    // Whether both searches found nothing on the table as it was laid, with every ball still; and whether the search
    // for overlaps found any when it last looked.
    private bool isQuiet;
    private bool hasPushed;

    /// <summary>Notes how the table lies now, and tells whether that differs from the last note.</summary>
    private bool Relay()
    {
        var isChanged = touches.Changes != laidTouches;
        laidTouches = touches.Changes;
        for (var i = 0; i < balls.Count; i++)
        {
            var lay = new BallLay(balls[i]);
            isChanged |= lay != ballLays[i];
            ballLays[i] = lay;
        }

        for (var i = 0; i < fixtures.Count; i++)
        {
            var lay = new FixtureLay(fixtures[i].Footprint.Fits, fixtures[i].Owner.Layer);
            isChanged |= lay != fixtureLays[i];
            fixtureLays[i] = lay;
        }

        for (var i = 0; i < holes.Count; i++)
        {
            var lay = holes[i].Rim;
            isChanged |= lay != holeLays[i];
            holeLays[i] = lay;
        }

        return isChanged;
    }

    /// <summary>Whether every ball is still, and where it was when the table was last read: a force moves it only now.</summary>
    private bool IsStillAsLaid()
    {
        for (var i = 0; i < balls.Count; i++)
        {
            if (balls[i].Motion != default || new BallLay(balls[i]) != ballLays[i])
                return false;
        }

        return true;
    }

    private readonly record struct BallLay(Planar Centre, double Radius, Rim? Pit, bool IsKinematic, bool CanFall, Layer Layer)
    {
        public BallLay(Body ball)
            : this(ball.Centre, ball.Radius, ball.Pit, ball.IsKinematic, ball.CanFall, ball.Owner.Layer) { }
    }

    private readonly record struct FixtureLay(int Fits, Layer Layer);
}
