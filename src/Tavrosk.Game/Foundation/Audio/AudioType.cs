namespace Tavrosk.Game;

/// <summary>
/// The game's clips. A member's name is its clip's name under "Audio/", and its value is its place here: add only at
/// the end.
/// </summary>
public enum AudioType
{
    命中爆炸,       // a shell explodes
    开炮,           // the cannon fires
    坦克旋转,       // the turret turns (a loop)
    罐子破碎,       // a jar breaks
    铁板,           // an iron plate
    铁桶,           // an iron drum
    集装箱,         // a shipping container
    箱子破碎,       // a crate breaks
    石头破碎,       // a stone breaks
    木块破碎,       // a wooden block breaks
    升级,           // level up
    涨数字,         // a number counts up
    购买成功,       // a purchase succeeds
    沙袋,           // a sandbag
    抽卡,           // a card is drawn
    开箱,           // a reward box opens
    星星出现,       // a star appears
    球破,           // a ball bursts
    玩具,           // a toy
    汽水,           // a fizzy drink
    稻草人,         // a scarecrow
    南瓜炸弹,       // a pumpkin bomb
    枪械升级,       // a weapon is upgraded
    水果破碎,       // fruit bursts
    盒子破碎,       // a cardboard box breaks
    玻璃破碎,       // glass breaks
    击中铁质物体,   // a hit on something of iron
    击中木制物体,   // a hit on something of wood
    石头,           // a stone
    手枪开火,       // a pistol fires
    击中木板,       // a hit on a plank
    击中金属片,     // a hit on sheet metal
    击中水泥,       // a hit on concrete
    木头击中,       // a hit on a log
    子弹击中杆子,   // a bullet hits a pole
    子弹击中铁板,   // a bullet hits an iron plate
    主界面BGM,      // the menu music (a loop)
    直升机飞过,     // a helicopter passes
    战斗机飞过,     // a fighter passes
    打中动物,       // a hit on an animal
    环境音,         // the battle's ambience (a loop)
    蝙蝠,           // a bat
    切换,           // a switch of tab or page

    VO_1POINT, VO_2POINT, VO_3POINT, VO_4POINT, VO_5POINT, VO_6POINT, VO_7POINT, VO_8POINT, VO_9POINT,
    VO_10POINT, VO_g1, VO_g2, VO_g3, VO_g4, VO_g5, FINISH,

    胜利,           // victory
    失败,           // defeat
    奖杯获得,       // a trophy is won
    获得钱,         // coins are gained
    按钮点击,       // a button click
    星星达成,       // a star is reached

    Ready, Go, GetBullet,

    // The guns. 换弹 is reloading, 上膛 is chambering a round, 瞄准 is taking aim.
    Pistol01, Pistol01_Full, Pistol01_换弹, Pistol02, Pistol02_换弹, Pistol02_瞄准, Pistol03, Pistol03_换弹, Pistol04,
    Pistol05, Pistol04_换弹, Pistol05_换弹, Pistol05_瞄准, SMG01, SMG01_换弹, SMG02, SMG02_换弹, SMG03, SMG03_换弹, SMG04,
    SMG04_换弹, SMG05, SMG05_换弹, ShotGun01, ShotGun01_换弹, ShotGun01_上膛, ShotGun02, ShotGun02_换弹, ShotGun02_上膛,
    ShotGun03, ShotGun03_换弹, ShotGun03_上膛, ShotGun04, ShotGun04_换弹, ShotGun04_上膛, ShotGun05_上膛, ShotGun05_换弹,
    SR01, SR01_Full, SR01_上膛, SR01_换弹, SR05, SR05_上膛, SR05_换弹, SR02, SR02_换弹, SR02_上膛, SR03, SR03_换弹, SR03_上膛,
    SR04, SR04_上膛, SR04_换弹, SR06, SR06_换弹, SR07, SR07_换弹,

    名次,           // a rank
    购买,           // a purchase
    子弹落地,       // a spent case lands
    子弹飞行,       // a shell in flight

    RotatePrize, bear_Death, Cattle_Death, Deer_Death, Ibex_Death, Iron_Death, Wolf_Death,
}
