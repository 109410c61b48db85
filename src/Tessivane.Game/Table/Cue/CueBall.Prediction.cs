using Tessivane.Game.Content;

namespace Tessivane.Game;

public sealed partial class CueBall
{
    private const float LineHeight = 6;

    // The lines keep clear of the balls at their ends.
    private const float LineGap = 0.8f, GhostGap = 0.75f;

    private const float ReboundLength = 50;
    private const float PostReboundOverrun = 2;

    /// <summary>What the cue ball will touch first.</summary>
    public SceneObject? targetObject { get; set; }

    /// <summary>The point at which it will touch it.</summary>
    public Vector3 collisionCueBallPosition { get; set; }

    /// <summary>The thinner the cut, the less of the struck ball's way is given away.</summary>
    private static float DepartureLength(float cutDegrees)
    {
        const float FullLength = 5, Shortening = 2.8f;
        const float ThinCut = 81, ThinShorteningPerDegree = 0.12f;
        return FullLength - (cutDegrees <= ThinCut
            ? cutDegrees / (ThinCut - 1) * Shortening
            : cutDegrees / ThinCut * ((cutDegrees - ThinCut) * ThinShorteningPerDegree + Shortening));
    }

    /// <summary>The normal of a face that lies along an axis, without the rounding. Jaws and slanted walls keep theirs.</summary>
    private static Vector3 Squared(Vector3 normal)
    {
        var axis = Vector3.Round(normal.Level());
        return Vector3.DistanceSquared(axis, normal) < 1e-8f ? axis : normal;
    }

    private static void AddPoint(LineRenderer line, Vector3 point) => line.Points.Add(point.AtHeight(LineHeight));

    private void Predict()
    {
        var origin = Owner.Position;
        var aim = directionVec;
        if (!App.Physics.SphereCast(origin, Radius, aim, out var hit, float.PositiveInfinity, Layers.Obstacles))
            return;

        targetObject = hit.Collider.Owner;
        doubleCheckCollisions = targetObject.Tag != Tags.Bumper;
        tracer.Position = origin + aim * hit.Distance;
        shotAngleVT.Points.Clear();
        collisionAngleVT.Points.Clear();

        // With the target this close there is no room for a line, which would otherwise point backwards.
        var length = IsBumper(targetObject) ? hit.Distance : hit.Distance - GhostGap;
        if (length > LineGap)
            AddPoint(shotAngleVT, origin + aim * LineGap);
        AddPoint(shotAngleVT, origin + aim * length);

        if (targetObject.Tag == Tags.Ball)
            PredictDeparture(hit, aim);
        else if (IsBumper(targetObject))
            PredictRebound(hit, aim);
    }

    private void PredictDeparture(CastHit hit, Vector3 aim)
    {
        var ball = hit.Collider.Owner;
        if (!interacting && TutorialManager.IsAt(TutorialManager.Aim) && ball == manager.FindClosestBall()?.Owner)
        {
            // The next steps take no aiming, so a fling must not carry the aim on past the rack.
            cueRotationMomentum = 0;
            TutorialManager.Instance.NextStep();
        }

        collisionResultAngle = -hit.Normal;
        collisionCueBallPosition = hit.Point;
        AddPoint(collisionAngleVT, ball.Position + collisionResultAngle * LineGap);
        AddPoint(collisionAngleVT, ball.Position + collisionResultAngle * DepartureLength(collisionResultAngle.AngleTo(aim)));
    }

    private void PredictRebound(CastHit hit, Vector3 aim)
    {
        var isPost = hit.Collider.Owner.Tag == Tags.PinballBumper;
        collisionResultAngle = Vector3.Reflect(aim, isPost ? hit.Normal : Squared(hit.Normal)).Normalized();
        collisionCueBallPosition = hit.Point;

        var length = ReboundLength;
        if (isPost && App.Physics.SphereCast(tracer.Position, Radius, collisionResultAngle, out var next, length, Layers.Fixtures))
            length = next.Distance + PostReboundOverrun;
        AddPoint(shotAngleVT, tracer.Position + collisionResultAngle * length);
    }
}
