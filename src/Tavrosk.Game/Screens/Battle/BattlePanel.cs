using System.ComponentModel;
using System.Globalization;

namespace Tavrosk.Game;

/// <summary>The HUD: the shells left, the score bar and the sight. It also decides when the level is over.</summary>
public sealed partial class BattlePanel : UIBase
{
    /// <summary>The name under which the result screens close the HUD beneath them.</summary>
    public const string InstanceName = "BattlePanel(Clone)";

    public required Transform bulletContent;
    public required SceneObject item_Bullet;
    public readonly List<SceneObject> list_Bullet = [];
    public required Image image_Score;

    /// <summary>The three marks on the bar. Each has a lit star, "Image", and the score that it needs, "Text".</summary>
    public required List<Transform> list_Goal;

    public required List<ParticleEffect> list_StarParticle;
    public required SceneObject gameObject_ReadyTween, gameObject_FinishTween;
    public required Button btn_Back;
    public required SceneObject gameObject_Center;

    /// <summary>The box that tells what the target under the sight is worth, and its text.</summary>
    public required Image image_Gread;

    public required Label text_Name;

    /// <summary>The aim overlay, which the gun shows while the finger is down.</summary>
    public required SceneObject miaozhun;

    private Tween? filling;
    private (int Score, bool IsBulletBox)? hinted;

    /// <summary>The HUD, once a first battle has made it.</summary>
    public static BattlePanel? Current => UIManager.Instance.GetUI(UIPanelType.BattlePanel) as BattlePanel;

    private static GameManager Game => GameManager.Instance;

    public override void OnEnter()
    {
        InitGoal();
        ToBig();
        gameObject_ReadyTween.SetActive(true);

        // The last battle may have been left in the middle of aiming.
        miaozhun.SetActive(false);
        CloseTextName();
    }

    public override void OnExit()
    {
        PopContent.LocalScale = Transform.LocalScale = Vector3.Zero;
        gameObject_ReadyTween.SetActive(false);
        (waitIme2ShowScore, tempScore) = (ReportInterval, 0);
    }

    public void Display(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == nameof(GameManager.BulletNumber))
            SetBulletNumber(Game.BulletNumber);
        else if (change.PropertyName == nameof(GameManager.NowScore))
            SetGoalStar();
    }

    public void InitGoal()
    {
        // A bar still running from the last battle would light this one's stars.
        filling?.Kill();
        image_Score.Fill = 0;
        foreach (var (k, goal) in list_Goal.Index())
        {
            SetLit(goal, false);
            var needed = MathF.Round((0.2f * k + 0.2f) * Game.LevelScore);
            goal.Require("Text").Owner.Require<Label>().Text = needed.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetGoalStar()
    {
        filling?.Kill();
        filling = image_Score.TweenFill(Rating.Ratio, 1).OnStep(LightStars);
    }

    public void SetBulletNumber(int count)
    {
        while (list_Bullet.Count < count)
            list_Bullet.Add(item_Bullet.Copy(bulletContent).SetActive(true));
        while (list_Bullet.Count > Math.Max(count, 0))
        {
            list_Bullet[0].Destroy();
            list_Bullet.RemoveAt(0);
        }
    }

    public void TextName(bool isTRue, int score, bool isAddBullet)
    {
        image_Gread.Owner.SetActive(isTRue);
        if (hinted == (score, isAddBullet))
            return;
        hinted = (score, isAddBullet);
        text_Name.Text = (isAddBullet ? "AddBullet: " : "Score: ") + score.ToString(CultureInfo.InvariantCulture);
    }

    public void CloseTextName() => image_Gread.Owner.SetActive(false);

    public void Center(bool isCenter) => gameObject_Center.SetActive(isCenter);

    public void ShowCenter() => Center(true);

    public void HidCenter() => Center(false);

    public void SetBtnBackState(bool _active) => btn_Back.Owner.SetActive(_active);

    /// <summary>Abandons the level, unless it is decided: its result screen would then open over another one.</summary>
    public void btn_BackClick()
    {
        if (Game.gameState != GameState.Battle)
            return;
        rawImage_Trophy.Owner.SetActive(false);
        Close();
        AudioManager.Instance.StopSound(AudioType.环境音);
        SDK.Instance.ShowBanner();
        AudioManager.Instance.ChangeBgm(AudioType.主界面BGM);
        Game.BackToMain(false, true);
    }

    /// <summary>Stops listening to the gun.</summary>
    public void Destroy()
    {
        EventCenter.RemoveListener<bool, int, bool>(EventTypeEnum.TextName, TextName);
        EventCenter.RemoveListener(EventTypeEnum.CloseTextName, CloseTextName);
        EventCenter.RemoveListener<bool>(EventTypeEnum.Center, Center);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Game.PropertyChanged += Display;
    }

    protected override void OnStart()
    {
        EventCenter.AddListener<int>(EventTypeEnum.AddScore, AddScoreTween);
        EventCenter.AddListener<bool, int, bool>(EventTypeEnum.TextName, TextName);
        EventCenter.AddListener(EventTypeEnum.CloseTextName, CloseTextName);
        EventCenter.AddListener<bool>(EventTypeEnum.Center, Center);
        btn_Back.Bind(btn_BackClick);
    }

    protected override void OnFrame()
    {
        if (Settings.Current.Debug && Keyboard.WentDown(Key.V))
            EventCenter.Broadcast(EventTypeEnum.AddScore, 1);
        if (Game.gameState != GameState.Battle)
            return;
        if (Game.BulletNumber <= 0)
        {
            AwaitLastShot();
            return;
        }
        ReportScore();
        EndIfWon();
        tempTime = 0;
    }

    private static void SetLit(Transform goal, bool isLit)
    {
        goal.Require("Image").Owner.SetActive(isLit);
        goal.Require("Text").Owner.SetActive(!isLit);
    }

    private void LightStars()
    {
        for (var k = 0; k < list_Goal.Count; k++)
        {
            if (image_Score.Fill < Rating.StarShares[k] || list_Goal[k].Require("Image").Owner.IsActive)
                continue;
            SetLit(list_Goal[k], true);
            list_StarParticle[k].Play();
            AudioManager.Instance.PlaySound(AudioType.星星达成);
        }
    }
}
