namespace Tavrosk.Game;

/// <summary>A car, which burns once it has been hit.</summary>
public sealed class Qiche2 : HeavyObstacle
{
    /// <summary>The fire, switched off until the first hit.</summary>
    public SceneObject? chezizhaohuo;

    /// <summary>The effect that ends with the car.</summary>
    public SceneObject? texiao1;

    /// <summary>Sets the car alight.</summary>
    public void ZHAOHUO() => chezizhaohuo?.SetActive(true);

    /// <summary>Ends the effect a moment from now.</summary>
    public void CLosezhaohuo()
    {
        if (texiao1 is not null)
            GameObjectPool.Instance.CloseGameObjectDelay(texiao1, 0.1f);
    }

    public IEnumerable<Wait> WAITSetParent()
    {
        yield return Wait.Seconds(3.6);
        texiao1?.Transform.SetParent(GameManager.Instance.ParticlePool);
    }

    protected override void OnDamaged()
    {
        base.OnDamaged();
        ZHAOHUO();
    }

    protected override void OnBroken()
    {
        base.OnBroken();
        CLosezhaohuo();
    }
}
