/*
 * Shows one tank of the shop with its figures and price, and sells it. Init binds the buy button,
 * and SetItemData fills the cell. Ownership is not kept here: RefreshData asks WeaponSale after
 * filling, after a purchase attempt and on reappearing, and switches the title, the mark, the
 * price and the button together.
 */
using System.Globalization;

namespace Tavrosk.Game;

/// <summary>One tank in the weapon shop.</summary>
public sealed class WeaponItemTANK : ModelCell
{
    private const float FullPower = 20;
    private const float FullBullets = 14;

    public int ID;
    public Label text_Money = null!, text_Power = null!, text_Bullet = null!, text_Name = null!;

    /// <summary>Says how the tank fires.</summary>
    public mTextAdd text_Type = null!;

    public Button btn_Buy = null!;

    /// <summary>The "owned" mark.</summary>
    public SceneObject obj_Got = null!;

    public RawImage rawImage_Gun = null!;
    public Sprite titlelight_got = null!, titlelight_notgot = null!;
    public MyWeaponData weaponData = null!;
    public Slider _Power_Slider = null!, _Bullet_Slider = null!;

    /// <summary>The background of the name.</summary>
    public Image titlelight = null!;

    public event Action? Bought;

    public static string TypeTextId(string weaponType) => "weaponType." + weaponType;

    public void Init() => btn_Buy.Bind(btn_BuyClick);

    public void SetItemData(MyWeaponData itemData, RenderTexture? tex)
    {
        weaponData = itemData;
        ID = itemData.id;
        // The index is the place of the tank's model among the children of DisplayContent, found
        // by name; with no match the old index stays.
        mItemDataIndex = DisplayContent.Children.LastOrDefault(model => model.Owner.Name == itemData.Prefab_name)?.SiblingIndex
            ?? mItemDataIndex;
        rawImage_Gun.Texture = tex;
        text_Name.Text = itemData.name;
        text_Bullet.Text = $"{itemData.bulletCount}";
        // The invariant culture writes a power of 2.5 with a point, whatever the device's
        // language.
        text_Power.Text = itemData.power.ToString(CultureInfo.InvariantCulture);
        text_Money.Text = $"{itemData.money}";
        text_Type.m_key = TypeTextId(itemData.Type);
        text_Type.SetValue();
        _Power_Slider.Value = itemData.power / FullPower;
        _Bullet_Slider.Value = itemData.bulletCount / FullBullets;
        RefreshData();
    }

    public void RefreshData()
    {
        var isOwned = WeaponSale.IsOwned(ID);
        titlelight.Sprite = isOwned ? titlelight_got : titlelight_notgot;
        obj_Got.SetActive(isOwned);
        btn_Buy.Owner.SetActive(!isOwned);
        text_Money.Owner.SetActive(!isOwned);
    }

    public void btn_BuyClick()
    {
        if (WeaponSale.TryBuy(ID, weaponData.money, AudioType.购买成功))
        {
            Log.Info($"Weapon Item add Weapon id:{ID}");
            // By now the coins are taken and the tank is owned, but this cell still shows it as
            // for sale until RefreshData below.
            Bought?.Invoke();
        }
        RefreshData();
    }

    protected override bool Reappear()
    {
        // WeaponItem sells through the same WeaponSale, so ownership may have changed since the
        // last showing.
        RefreshData();
        return true;
    }
}
