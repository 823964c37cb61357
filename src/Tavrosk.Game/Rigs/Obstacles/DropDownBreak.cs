namespace Tavrosk.Game;

/// <summary>A target that breaks, and scores, when it is knocked to the floor.</summary>
public sealed class DropDownBreak : Component, IContactListener
{
    public bool isHITFloor;

    public void OnContact(Contact contact)
    {
        if (isHITFloor || contact.Other.Tag != Tags.Floor || !GameManager.Instance.targetIsStable)
            return;
        var target = Get<TargetInfo>();
        target?.PlayBreakSound();
        isHITFloor = true;
        this.Shatter(Owner);
        // What a blast has scored already breaks in silence.
        target?.PayOnce(target.TurnedScoreText);
    }

    protected override void OnDisable() => isHITFloor = false;
}
