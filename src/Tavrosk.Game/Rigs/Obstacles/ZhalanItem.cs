using System.ComponentModel;
using Component = Tavrosk.Platform.Component;

namespace Tavrosk.Game;

/// <summary>
/// A fence piece: the hit points that every target and obstacle has. This base kind shows no sign of losing them.
/// </summary>
public class ZhalanItem : Component, INotifyPropertyChanged
{
    /// <summary>The sight names its score, and most kinds show that score when they break.</summary>
    public bool isMaintTarget;

    /// <summary>While this is false, a shell that strikes the piece as cover does it no harm.</summary>
    public bool isCanBeDestroyed;

    public int xueliang = 2;
    public ZhalanTYPE zhalanTYPE = ZhalanTYPE.Yingmu;

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>What a piece is made of: soft earth, soft wood, hard wood or iron; or that it is a group's foundation.</summary>
    public enum ZhalanTYPE { None, Ruantu, Ruanmu, Yingmu, Tiekuai, genji }

    /// <summary>The hit points.</summary>
    public virtual int Xueliang
    {
        get => xueliang;
        set
        {
            if (xueliang == value)
                return;
            xueliang = value;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(Xueliang)));
        }
    }

    protected virtual int StartingHitPoints => GameManager.Instance.zhalan;

    public virtual void Display(object? sender, PropertyChangedEventArgs args)
    {
        if (args.PropertyName == nameof(Xueliang))
            ChangeImage(Xueliang);
    }

    /// <summary>The piece's reaction to a new number of hit points.</summary>
    public virtual void ChangeImage(int xueliang) { }

    /// <summary>The text in which the piece's score rises as it is paid, readied to outlive the piece. This kind has none.</summary>
    public virtual FlyWords? ScoreText() => null;

    protected override void OnStart()
    {
        xueliang = StartingHitPoints;
        PropertyChanged += Display;
    }
}
