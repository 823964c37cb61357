using System.Globalization;

namespace Tavrosk.Game;

// What the HUD calls out: points gained, shells picked up and the trophy.
public sealed partial class BattlePanel
{
    public const int ScorePopupHeight = 469;

    /// <summary>How far to the side the score popup waits, and leaves.</summary>
    public const int ScorePopupWings = Screen.Width / 2 + 150;

    private const float ReportInterval = 3;
    private const float TrophyRestingScale = 0.8f;

    /// <summary>The popups for points and for shells. Each has a canvas group.</summary>
    public required Image image_AddScore, image_AddBullet;

    public required Label text_AddBullet;
    public required RawImage rawImage_Trophy;

    /// <summary>The flare behind a trophy.</summary>
    public required ParticleEffect Guang;

    private float waitIme2ShowScore = ReportInterval;

    /// <summary>The score at the last report.</summary>
    private int tempScore;

    public void AddScoreTween(int score)
    {
        if (score <= 0)
        {
            Log.Info("score-==0");
            return;
        }
        image_AddScore.GetInChildren<Label>()!.Text = Gain(score);
        var (group, widget) = (image_AddScore.Require<CanvasGroup>(), image_AddScore.Widget);
        group.TweenAlpha(1, 0.2f).Unscaled().OnComplete(() => group.TweenAlpha(0, 0.2f).Delayed(1.2f));
        widget.TweenAnchoredPosition(new Vector2(0, ScorePopupHeight), 0.5f).Unscaled().OnComplete(() =>
            widget.TweenAnchoredPosition(new Vector2(-ScorePopupWings, ScorePopupHeight), 0.2f).Delayed(1.5f).OnComplete(() =>
                widget.AnchoredPosition = new Vector2(ScorePopupWings, ScorePopupHeight)));
    }

    public void AddBullet(int count)
    {
        Game.BulletNumber += count;
        text_AddBullet.Text = Gain(count);
        var group = image_AddBullet.Require<CanvasGroup>();
        group.TweenAlpha(1, 0.3f).OnComplete(() => group.TweenAlpha(0, 0.3f).Delayed(0.8f));
        AudioManager.Instance.PlaySound(AudioType.GetBullet);
    }

    /// <summary>Shows a trophy that was just shot, large, and then puts it in the bottom left corner.</summary>
    public void ShowTrophy(int index)
    {
        AudioManager.Instance.PlaySound(AudioType.奖杯获得);
        Game.GetTrophy = true;
        rawImage_Trophy.Owner.SetActive(true);
        rawImage_Trophy.Texture = TrophyPanel.Tab.Display(index);
        Guang.Play();

        var (picture, widget) = (rawImage_Trophy.Transform, rawImage_Trophy.Widget);
        picture.KillTweens();
        widget.AnchoredPosition = Vector2.Zero;
        picture.LocalScale = Vector3.Zero;
        picture.TweenScale(1.5f, 1).OnComplete(() =>
        {
            var room = new Vector2(Transform.Parent!.Owner.Widget.Size.X, picture.Parent!.Owner.Widget.Size.Y);
            var corner = new Vector2(widget.Size.X * TrophyRestingScale / 2, widget.Size.Y) - room / 2;
            picture.TweenScale(TrophyRestingScale, 0.5f).Delayed(0.8f);
            widget.TweenAnchoredPosition(corner, 0.5f).Delayed(0.8f);
        });
    }

    /// <summary>Counts up to nine points, and praises more, a step for every ten.</summary>
    public void PlayGotScoreAudio(int GOTscore) => Say(GOTscore, counted: 9, praise: (GOTscore - 1) / 10);

    /// <summary>Counts up to ten points, and praises more, a step for every two.</summary>
    public void PlayScoreSound(int score) => Say(score, counted: 10, praise: (score - 11) / 2);

    private static string Gain(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);

    private static void Say(int points, int counted, int praise)
    {
        const int HighestPraise = AudioType.VO_g5 - AudioType.VO_g1;
        if (points > 0)
        {
            AudioManager.Instance.PlaySound(
                points <= counted ? AudioType.VO_1POINT + (points - 1) : AudioType.VO_g1 + Math.Min(praise, HighestPraise));
        }
    }

    private void ReportScore()
    {
        waitIme2ShowScore -= Time.Delta;
        if (waitIme2ShowScore >= 0)
            return;
        waitIme2ShowScore = ReportInterval;
        var gain = Game.NowScore - tempScore;
        if (gain <= 0)
            return;
        EventCenter.Broadcast(EventTypeEnum.AddScore, gain);
        PlayGotScoreAudio(gain);
        tempScore = Game.NowScore;
    }
}
