using System.Globalization;

namespace Tavrosk.Game;

/// <summary>
/// A "+N" that rises from what was hit and fades. It sits beside a label, under a holder that it turns and scales.
/// </summary>
public sealed partial class FlyWords : Component
{
    private const float HoldTime = 0.2f, RiseTime = 2, RiseHeight = 3;
    private const float ScoreScale = 0.001f, BulletBoxScale = 0.002f;

    /// <summary>The shell icon, shown for a bullet box.</summary>
    public SceneObject? bulletImage;

    public SceneObject? textflyWord;

    private bool isDetached;

    private Transform Holder => Transform.Parent!;

    /// <summary>
    /// The text that an object carries. It is found while it waits switched off, and after the object has shattered.
    /// </summary>
    public static FlyWords? Under(SceneObject thing) => thing.GetInChildren<FlyWords>(includeInactive: true);

    /// <summary>Takes the text out of its object, which it then outlives for one rise.</summary>
    public FlyWords Detached()
    {
        Holder.SetParent(GameManager.Instance.Transform);
        isDetached = true;
        return this;
    }

    public void Show(int amount, bool isBulletBox = false) => SetWord(amount.ToString(CultureInfo.InvariantCulture), isBulletBox);

    public void SetWord(string word, bool isBulletBox)
    {
        var label = Require<Label>();
        textflyWord = Owner;
        label.Text = "+" + word;
        label.Color = Color.White;
        Holder.LocalAngles = new Vector3(0, 90, 90);
        Transform.LocalAngles = new Vector3(90, 0, -90);
        Holder.LocalScale = new Vector3(isBulletBox ? BulletBoxScale : ScoreScale);
        if (isBulletBox)
            bulletImage?.SetActive(true);
        Owner.SetActive(true);
        MakeRoom();
        StartRoutine(waitToFly2(label));
    }

    private IEnumerable<Wait> waitToFly2(Label label)
    {
        yield return Wait.Seconds(HoldTime);
        label.TweenColor(Color.White.WithAlpha(0), RiseTime);
        Transform.TweenY(Transform.Position.Y + RiseHeight, RiseTime).Eased(Ease.Linear).OnComplete(EndRise);
    }

    private void EndRise()
    {
        OnShow.Remove(this);
        Transform.LocalPosition = Vector3.Zero;
        bulletImage?.SetActive(false);

        // Nothing can reach a detached text again, and no level's end would clear it away.
        if (isDetached)
            Holder.Owner.Destroy();
    }
}
