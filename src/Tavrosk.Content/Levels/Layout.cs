namespace Tavrosk.Content.Levels;

/// <summary>What stands on the range in one level. Its origin is on the ground straight ahead of the gun, at the front.</summary>
public sealed record Layout(int Number, string Name, IReadOnlyList<Piece> Pieces)
{
    public Layout Add(Piece piece) => this with { Pieces = [.. Pieces, piece] };

    public void Build(SceneObject root)
    {
        // Started, so that it holds the movers that its pieces add to its extraPauseList while a shell flies.
        root.Add(new PoleControl { isStart = true });

        // The gun looks along -z. Turning the stage lets a layout be written as the player sees it.
        Piece.Together(Pieces).BuildUnder(root.AddChild(Name).Turned(0, 180, 0));
    }
}
