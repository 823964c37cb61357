namespace Tavrosk.Content.Weapons;

/// <summary>
/// Keeps its object facing where its parent is panned to, but level with the world. The gun hangs on the menu's camera, which
/// is tilted: without this the horizon would roll in a pan.
/// </summary>
internal sealed class Gimbal(float dip) : Component
{
    protected override void OnEnable() => Level();

    protected override void OnLateFrame() => Level();

    private void Level()
    {
        var right = Transform.Parent!.Right;
        Transform.Rotation = Quaternion.Euler(dip, MathF.Atan2(-right.Z, right.X) / Maths.RadiansPerDegree, 0);
    }
}
