using static System.FormattableString;

namespace Tavrosk.Game;

/// <summary>Logs the time of every contact.</summary>
public sealed class TimeOnPoint : Component, IContactListener
{
    public void OnContact(Contact contact) => Log.Error(Invariant($"处罚碰撞：{Time.Now}"));
}
