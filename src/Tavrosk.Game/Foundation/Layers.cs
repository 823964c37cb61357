namespace Tavrosk.Game;

/// <summary>The layers that the game's rays and cameras pick from.</summary>
public static class Layers
{
    public static readonly Layer Target = new(1);
    public static readonly Layer MetalPole = new(2);
    public static readonly Layer BaseBoard = new(3);
    public static readonly Layer Bullet = new(4);

    /// <summary>Tanks and trophies that only their own cameras see, for the pictures in the menus.</summary>
    public static readonly Layer Preview = new(5);

    /// <summary>What a camera on the range sees.</summary>
    public static readonly LayerMask World = LayerMask.All.Without(Preview);
}
