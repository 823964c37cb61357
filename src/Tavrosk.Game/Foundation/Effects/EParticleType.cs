namespace Tavrosk.Game;

/// <summary>The effects that are played by id. Each name is also that of the effect's template.</summary>
public enum EParticleType
{
    Default,
    木箱, // wooden crate
    水, // water
    爆浆黄, // yellow pulp
    铁板, // iron plate
    球靶, // ball or soft toy
    路障, // road barrier
    头盔, // helmet
    水泥, // cement
    汽油桶, // petrol drum
    蝙蝠死亡, // a bat's end
    遮挡迷雾, // fog that hides the targets
    破碎效果, // anything that flies to bits
    狼死亡, // a wolf's end
}
