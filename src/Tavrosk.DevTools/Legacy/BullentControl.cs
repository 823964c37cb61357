namespace Tavrosk.DevTools;

/// <summary>The settings of the early bullet, of which only the seconds after a hit are used.</summary>
public sealed class Bullent
{
    public float speed = 10, time_NoCollision = 10, time_Collision = 1;
}

/// <summary>The early bullet: it stops colliding when it meets the target layer, and is switched off a little later.</summary>
public sealed class BullentControl : Component, IContactListener
{
    /// <summary>Where it was switched on, and a flight time from then. Both are reset there, and nothing reads them.</summary>
    public Vector3 postion;

    public float time_live;

    public bool isMove = true;

    private Collider collider = null!;

    public Bullent Info { get; set; } = new();

    public void OnContact(Contact contact)
    {
        if (contact.Other.Layer != Layers.Target)
            return;
        isMove = collider.Enabled = false;
        CallAfter(Info.time_Collision, DisableGameOject);
    }

    public void DisableGameOject() => Owner.SetActive(false);

    protected override void OnCreate() => collider = Require<Collider>();

    protected override void OnEnable()
    {
        postion = Transform.Position;
        isMove = collider.Enabled = true;
        time_live = 0;
    }
}
