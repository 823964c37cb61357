namespace Tavrosk.Game;

/// <summary>Buying a weapon for coins, in either of the weapon screens.</summary>
internal static class WeaponSale
{
    private const string TooFewCoinsText = "1047";

    public static bool IsOwned(int id) => SaveData.Instance.List_WeaponGot.Contains(id);

    /// <summary>Charges for the weapon and selects it. False when it is owned already, or too dear.</summary>
    public static bool TryBuy(int id, int price, AudioType sound)
    {
        var save = SaveData.Instance;
        if (IsOwned(id))
            return false;
        if (save.Money < price)
        {
            EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText(TooFewCoinsText) ?? "");
            return false;
        }

        save.Money -= price;
        save.List_WeaponGot.Add(id);
        save.List_WeaponGot.Sort();
        UIController.Instance.Stage.SelectWeapon(id);
        AudioManager.Instance.PlaySound(sound);

        var name = DataManager.Instance.list_WeaponData.First(weapon => weapon.Id == id).Name;
        LogServerManager.Instance.LogMoneyChange(price, "购买" + name);
        LogServerManager.Instance.LogItemChange(name, "商店购买");
        return true;
    }
}
