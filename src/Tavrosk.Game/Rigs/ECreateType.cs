namespace Tavrosk.Game;

/// <summary>A kind of rig. Saved rows hold these numbers.</summary>
public enum ECreateType
{
    Null = -1,
    只有悬挂支架 = 0, // hanging rig
    只有旋转支架 = 1, // rotating rig
    只有车支架 = 2, // car rig
    只有摇摆支架 = 3, // swinging rig
    只有圆盘摇摆支架 = 4, // disc swinging rig
    只有移动支架 = 5, // moving rig
    只有无人机支架 = 6, // drone rig
    只有固定圆盘支架 = 7, // fixed disc rig
    只有多分枝移动支架 = 8, // multi-branch moving rig
    只有移动投射支架 = 9, // moving cast rig
    只有车前后摇摆支架 = 10, // car rig swinging back and forth
    只有圆盘多旋转支架 = 11, // disc multi-rotation rig
    只有单个车前后摇摆支架 = 12, // single car rig swinging back and forth
    只有单个摇摆支架 = 13, // single swinging rig
    只有单个圆盘摇摆支架 = 14, // single disc swinging rig
    只有前后摇摆支架 = 15, // rig swinging back and forth
    只有原地旋转支架 = 16, // rig rotating in place
    只有单个双杆摇摆支架 = 17, // single two-bar swinging rig
    只有双杆原地旋转支架 = 18, // two-bar rig rotating in place
    只有原地摆动支架 = 19, // rig swaying in place
    只有长杆多旋转支架 = 20, // long-bar multi-rotation rig
    只有原地组合支架 = 21, // combination rig in place
    只有直立支架 = 22, // upright rig
    只有旋转吊挂支架 = 23, // rotating hanging rig
    只有无人机十字支架 = 24, // drone cross rig
    只有无人机水平旋转支架 = 25, // drone rig turning horizontally
    只有无人机圆盘旋转支架 = 26, // drone disc rotation rig
    只有固定圆盘改良支架 = 27, // improved fixed disc rig
    只有双圆盘旋转支架 = 28, // double disc rotation rig
    只有左右圆盘旋转支架 = 29, // left-right disc rotation rig
    只有木栅栏组合靶子 = 30, // wooden fence target group
    只有铁栅栏组合靶子 = 31, // iron fence target group
    只有木箱组合靶子 = 32, // crate target group
    只有路障组合靶子 = 33, // road barrier target group
    只有轮胎组合靶子 = 34, // tyre target group
    只有木栅栏多个组合靶子 = 35, // several wooden fence groups
    只有铁栅栏多个组合靶子 = 36, // several iron fence groups
    只有木箱多个组合靶子 = 37, // several crate groups
    只有油桶多个组合靶子 = 38, // several oil drum groups
    只有路障多个组合靶子 = 39, // several road barrier groups
    只有轮胎多个组合靶子 = 40, // several tyre groups
    混合生成 = 41, // mixed layout
}
