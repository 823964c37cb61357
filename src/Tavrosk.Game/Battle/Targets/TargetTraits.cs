namespace Tavrosk.Game;

/// <summary>What a kind of target is worth, what it takes, and how it breaks.</summary>
internal sealed record TargetTraits(int Grade, int HitPoints, EParticleType Effect, BreakSound Sound)
{
    /// <summary>The obstacles, from the stone on, are not here: their own components speak for them.</summary>
    public static IReadOnlyDictionary<ETargetType, TargetTraits> Of { get; } = new Dictionary<ETargetType, TargetTraits>
    {
        [ETargetType.Default] = new(0, 0, EParticleType.Default, new(AudioType.击中木制物体, 1)),
        [ETargetType.保龄球瓶] = new(5, 1, EParticleType.水, new(AudioType.玻璃破碎, 1)),
        [ETargetType.靶子] = new(1, 1, EParticleType.球靶, new(AudioType.击中木板, 0.8f)),
        [ETargetType.迷雾箱子] = new(1, 1, EParticleType.木箱, new(AudioType.击中木制物体, 0.9f)),
        [ETargetType.汽油桶] = new(1, 1, EParticleType.汽油桶, new(AudioType.击中铁质物体, 1)),
        [ETargetType.路障] = new(3, 1, EParticleType.路障, new(AudioType.水果破碎, 1)),
        [ETargetType.回收箱] = new(1, 1, EParticleType.铁板, new(AudioType.击中铁质物体, 1)),
        [ETargetType.信箱] = new(2, 1, EParticleType.铁板, new(AudioType.击中铁质物体, 1)),
        [ETargetType.梨] = new(6, 1, EParticleType.爆浆黄, new(AudioType.水果破碎, 1.1f)),
        [ETargetType.南瓜炸弹] = new(2, 1, EParticleType.破碎效果, new(AudioType.南瓜炸弹, 1)),
        [ETargetType.酒瓶1] = new(5, 1, EParticleType.水, new(AudioType.玻璃破碎, 1)),
        [ETargetType.酒瓶2] = new(5, 1, EParticleType.水, new(AudioType.玻璃破碎, 1)),
        [ETargetType.酒瓶3] = new(5, 1, EParticleType.水, new(AudioType.玻璃破碎, 1)),
        [ETargetType.苹果] = new(6, 1, EParticleType.爆浆黄, new(AudioType.水果破碎, 1.1f)),
        [ETargetType.菠萝] = new(4, 1, EParticleType.爆浆黄, new(AudioType.水果破碎, 1)),
        [ETargetType.哈密瓜] = new(4, 1, EParticleType.爆浆黄, new(AudioType.水果破碎, 1)),
        [ETargetType.棒球帽] = new(2, 1, EParticleType.球靶, new(AudioType.水果破碎, 1)),
        [ETargetType.子弹补给] = new(0, 1, EParticleType.木箱, new(AudioType.击中木制物体, 0.9f)),
        [ETargetType.可乐] = new(5, 1, EParticleType.水, new(AudioType.汽水, 1.1f)),
        [ETargetType.大可乐] = new(5, 1, EParticleType.水, new(AudioType.汽水, 1.1f)),
        [ETargetType.小恐龙] = new(6, 1, EParticleType.球靶, new(AudioType.玩具, 0.9f)),
        [ETargetType.小熊公仔] = new(6, 1, EParticleType.球靶, new(AudioType.玩具, 0.9f)),
        [ETargetType.小粉熊] = new(6, 1, EParticleType.球靶, new(AudioType.玩具, 0.9f)),
        [ETargetType.摇奖机] = new(1, 1, EParticleType.破碎效果, new(AudioType.击中铁质物体, 1)),
        [ETargetType.玩具车] = new(4, 1, EParticleType.破碎效果, new(AudioType.击中铁质物体, 1)),
        [ETargetType.皮球] = new(3, 1, EParticleType.球靶, new(AudioType.球破, 1.1f)),
        [ETargetType.稻草人] = new(2, 1, EParticleType.破碎效果, new(AudioType.稻草人, 0.9f)),
        [ETargetType.篮球] = new(3, 1, EParticleType.球靶, new(AudioType.球破, 1.1f)),
        [ETargetType.苍蝇公仔] = new(4, 1, EParticleType.球靶, new(AudioType.玩具, 0.9f)),
        [ETargetType.蜘蛛公仔] = new(4, 0, EParticleType.球靶, new(AudioType.玩具, 0.9f)),
        [ETargetType.西瓜] = new(4, 1, EParticleType.爆浆黄, new(AudioType.水果破碎, 1.1f)),
        [ETargetType.足球] = new(3, 1, EParticleType.球靶, new(AudioType.球破, 1.1f)),
        [ETargetType.酒坛] = new(3, 1, EParticleType.水, new(AudioType.玻璃破碎, 1)),
        [ETargetType.闹钟] = new(6, 1, EParticleType.破碎效果, new(AudioType.击中铁质物体, 1)),
        [ETargetType.青蛙公仔] = new(4, 1, EParticleType.球靶, new(AudioType.玩具, 0.9f)),
        [ETargetType.面包机] = new(1, 1, EParticleType.破碎效果, new(AudioType.击中铁质物体, 1)),
        [ETargetType.飞盘箱子] = new(1, 1, EParticleType.破碎效果, new(AudioType.击中铁质物体, 1)),
    };
}
