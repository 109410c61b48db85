/*
 * Gives the physics tests a table, a set of obstacles, a comparison on the plane of the table and
 * a component that records callbacks. The obstacles share one near side at x = 3, so a ball
 * rolling along the x axis from the origin meets any of them with its centre at x = 2.45, and
 * tests can swap them freely.
 */
using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>The base of the tests that roll balls over a bare floor.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float Radius = TableLayout.BallRadius;
    protected const float Height = TableLayout.BallHeight;

    protected readonly TrialTable table;

    /// <summary>
    /// Built in the constructor body because a field initializer would run before the constructor
    /// of EngineTest.
    /// </summary>
    protected PhysicsTest() => table = new TrialTable();

    /// <summary>
    /// Compares x and z only, so a test that cares about height must check it separately.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, TrialTable.Flat(actual)) <= within, $"Expected {expected}, but got {actual}.");

    /// <summary>An obstacle across the x axis, whose near side is at x = 3.</summary>
    protected Collider AddObstacle(string kind) => kind switch
    {
        "cushion" => table.AddCushion(new(3, -5), new(3, 5)),
        "mirrored cushion" => table.AddCushion(new(3, 5), new(3, -5)),
        "cushion corner" => table.AddCushion(new(4, -1), new(3, 0), new(4, 1)),
        "wall" => table.AddWall(new(3.05f, 0), 90, length: 10),
        "post" => table.Add(new CapsuleCollider { Radius = 1, Restitution = 1 }, new(4, 0)),
        "dead wall" => AddBlock(),
        "ball" => table.AddBall(new(3 + Radius, 0)).Owner.Get<Collider>(),
        _ => throw new ArgumentException(kind),
    };

    private BoxCollider AddBlock()
    {
        var block = table.Add(new BoxCollider(), new(4, 0));
        // Scaled to 2, the unit box reaches 1 to each side of x = 4. Its restitution is left as it
        // is, and a ball that hits it stops dead.
        block.Owner.LocalScale = new(2);
        return block;
    }

    /// <summary>Notes what its object is told, leaving out repeats of "stayed".</summary>
    protected sealed class Listener : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];
        public Action<Contact>? Began { get; init; }
        public Action? Entered { get; init; }

        public void OnContactBegan(Contact contact)
        {
            // Noted before the callback runs, so the call is on record even if the callback
            // throws.
            Heard.Add("began");
            Began?.Invoke(contact);
        }

        public void OnContactStayed(Contact contact) => NoteStay();

        public void OnContactEnded(Contact contact) => Heard.Add("ended");

        public void OnTriggerEntered(Collider other)
        {
            Heard.Add("entered");
            Entered?.Invoke();
        }

        public void OnTriggerStayed(Collider other) => NoteStay();

        public void OnTriggerLeft(Collider other) => Heard.Add("left");

        private void NoteStay()
        {
            // Only the last entry is looked at, so a stay that follows some other call is noted
            // again. An empty list gets the entry too.
            if (Heard is not [.., "stayed"])
                Heard.Add("stayed");
        }
    }
}
