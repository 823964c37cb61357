namespace Tavrosk.Tests;

/// <summary>Things to stack, drop and shoot at. The floor's top is at y = 0.</summary>
internal static class Yard
{
    public static SceneObject Floor() => new SceneObject("Floor").At(0, -1, 0).With(new BoxCollider(400, 2, 400));

    /// <summary>A unit crate whose origin is at its foot.</summary>
    public static SceneObject Crate(float x, float y, float z = 0) =>
        new SceneObject("Crate").At(x, y, z).With(new BoxCollider(1, 1, 1) { Centre = new(0, 0.5f, 0) })
            .With(new Body { Mass = 0.5f });

    public static List<SceneObject> Pyramid(int rows) =>
        [.. from row in Enumerable.Range(0, rows)
            from i in Enumerable.Range(0, rows - row)
            select Crate((i + row / 2f) * 1.05f, row)];

    public static Projectile Shell(Vector3 from, Vector3 velocity) =>
        new SceneObject("Shell").At(from).Add(new Projectile { Velocity = velocity });
}

internal sealed class ContactLog : Component, IContactListener
{
    public List<Contact> Contacts { get; } = [];

    public void OnContact(Contact contact) => Contacts.Add(contact);
}
