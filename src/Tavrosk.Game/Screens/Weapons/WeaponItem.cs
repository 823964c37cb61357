namespace Tavrosk.Game;

/// <summary>One weapon on the card screen. All that it shows is read from the weapon's saved card.</summary>
public sealed partial class WeaponItem : ModelCell
{
    public int ID;

    /// <summary>Also the name of the weapon's card.</summary>
    public string weaponName = "";

    public Label text_Power = null!, text_TotalCards = null!, text_Bullet = null!, text_Name = null!, text_Money = null!;
    public Label currentCardsText = null!;

    /// <summary>The cards needed for a level.</summary>
    public int totalCards = 20;

    public Slider cardSlider = null!;
    public RawImage rawImage_Gun = null!;
    public Sprite sprite_Got = null!, sprite_NotGot = null!;
    public Button btn_Buy = null!;
    public WeaponData weaponData = null!;
    public int cardLevel;

    /// <summary>The light that sweeps along the progress bar, and the point at which it starts again.</summary>
    public Widget lightrec = null!, sliderHandlePos = null!;

    /// <summary>The light's sweep.</summary>
    public Tween? tw;

    public void Init() => levelUpBtn.Bind(btn_LevelUp);

    public void SetItemData(WeaponData itemData, RenderTexture tex, int itemIndex)
    {
        Name(itemData, tex, itemIndex);
        ShowCard(new CardData(0, itemData.Power, itemData.Bullet, 1, 0, true, false, false));
        ShowOffer(Locked);
    }

    public void SetItemDataByCardData(WeaponData itemData, CardData card, RenderTexture tex, int itemIndex)
    {
        Name(itemData, tex, itemIndex);
        ShowCard(card);
    }

    public void ReEnterWeaponPAanelRefreshdata(CardData card, WeaponData itemData)
    {
        totalCards = itemData.TotalCards;
        ShowCard(card);
        RefreshData();
        MoveLight();
    }

    public void SetItemWeaponSizeData(WeaponSizeData size) =>
        rawImage_Gun.Sized(size.Xsize, size.Ysize).Transform.LocalPosition = new Vector3(size.Pos_x, size.Pos_y, 0);

    public void RefreshData()
    {
        var isOwned = WeaponSale.IsOwned(ID);
        Require<Image>().Sprite = isOwned ? sprite_Got : sprite_NotGot;
        btn_Buy.Owner.SetActive(!isOwned);
    }

    public void MoveLight()
    {
        isOnClickLevelUp = false;
        lightrec.Transform.KillTweens();
        lightrec.AnchoredPosition = lightrec.AnchoredPosition with { X = 0 };
        lightrec.Owner.SetActive(cardSlider.Value > 0);

        // The way is measured along the bar, so that it holds while the screen pops in or slides.
        tw = cardSlider.Value > 0 ? lightrec.Transform.TweenLocalX(sliderHandlePos.Transform.LocalPosition.X, 1).Looped() : null;
    }

    public void btn_BuyClick()
    {
        WeaponSale.TryBuy(ID, weaponData.Money, AudioType.购买);
        RefreshData();
    }

    protected override bool Reappear()
    {
        RefreshData();
        return true;
    }

    private void Name(WeaponData weapon, RenderTexture picture, int index)
    {
        (weaponData, mItemDataIndex, ID, weaponName, totalCards) = (weapon, index, weapon.Id, weapon.Name, weapon.TotalCards);
        rawImage_Gun.Texture = picture;
        text_Name.Text = weapon.Name;
        text_Money.Text = $"{weapon.Money}";
        RefreshData();
    }

    private void ShowCard(CardData card)
    {
        (cardLevel, isMaxLEvel) = (card.CurrentCardLevel, card.IsMAXLevel);
        text_Bullet.Text = $"{card.CurrentBulletNumber}";
        text_Power.Text = $"{card.CurrentCardPower}";
        text_TotalCards.Text = $"{totalCards}";
        currentCardsText.Text = $"{card.CurrentCardNumber}";
        cardSlider.Value = card.CardSlider;
        ShowOffer(card.IsMAXLevel ? Highest : card.CurrentCardNumber < totalCards ? Collecting : Ready);
    }
}
