using Tessivane.Game;

namespace Tessivane.Playtest;

/// <param name="Place">Where the ball itself was.</param>
public readonly record struct SeenContact(SceneObject Other, Vector3 Normal, Vector3 Place);

/// <summary>Writes down what a ball runs into.</summary>
public sealed class Contacts : Component, IContactListener
{
    private readonly List<SeenContact> seen = [];

    /// <summary>A list that fills with the ball's contacts from now on.</summary>
    public static IReadOnlyList<SeenContact> Of(TableBall ball)
    {
        var seen = (ball.Owner.Find<Contacts>() ?? ball.Owner.Add(new Contacts())).seen;
        seen.Clear();
        return seen;
    }

    public void OnContactBegan(Contact contact) => seen.Add(new(contact.Other.Owner, contact.Normal, Owner.Position));
}
