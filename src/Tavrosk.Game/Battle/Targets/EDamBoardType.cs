namespace Tavrosk.Game;

/// <summary>What a board is made of. A board slot shows a kind through its child of that name.</summary>
public enum EDamBoardType
{
    Default = -1,
    宽铁板 = 0, // wide iron plate
    旋转板 = 1, // turning board
    穿透铁板 = 2, // pierceable iron plate
    木板 = 3, // wooden board
    水泥板 = 4, // cement board
    竖铁板 = 5, // upright iron plate
    圆铁 = 6, // iron disc
    原型水泥板 = 7, // cement disc
}
