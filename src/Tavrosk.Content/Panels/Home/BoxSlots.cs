/*
 * Builds the rack of three reward-box slots and passes their parts to the StagePanel. AddSlot
 * makes both looks of a slot, an empty well with a greyed ghost and a filled group with box, open
 * button and timer, and switches on one of the two. AddTo then spreads the resulting records over
 * the panel's numbered fields.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The reward-box slots. Won boxes fill them from the first on, so the last is the one that starts filled.</summary>
internal static class BoxSlots
{
    private const float Pitch = 76;

    private static readonly Sprite[] Chests =
        [Icons.Chest, Icons.ChestOf(Theme.Amber.Shaded(0.4f), isOpen: false), Icons.ChestOf(Theme.Violet, isOpen: false)];

    /// <summary>
    /// AddTo takes this apart by position. Filled and Box share a type, as do Open and Timer, so
    /// the compiler would not notice if two of them changed places.
    /// </summary>
    private sealed record Slot(SceneObject Place, Transform Filled, Transform Box, Button Open, Button Timer);

    public static void AddTo(SceneObject tab, SceneObject root, StagePanel stage)
    {
        var rack = tab.AddTile("Boxes", Theme.Navy).Sized(172, 262).At(Anchor.BottomRight, -98, LevelTab.DeckY).Owner;
        var slots = Chests.Select((chest, order) => AddSlot(rack, order, chest, isFilled: order == Chests.Length - 1)).ToList();
        LevelTab.AddTitle(rack, "home.boxes");

        (_, stage.lockedBox1, stage.unlockBox1, stage.Open_Box1_Btn, stage.timer1_Btn) = slots[0];
        (_, stage.lockedBox2, stage.unlockBox2, stage.Open_Box2_Btn, stage.timer2_Btn) = slots[1];
        (_, stage.lockedBox3, stage.unlockBox3, stage.Open_Box3_Btn, stage.timer3_Btn) = slots[2];
        // Counted from the slots as built, so it follows the isFilled flags given above.
        stage.currentBoxIndex = slots.Count(slot => slot.Filled.Owner.IsActive);
        stage.unlockBoxFlyPos = slots.ConvertAll(slot => slot.Place);
        stage.unlockFlyBox = root.AddIcon("unlockFlyBox", Icons.Chest, 96).Hidden().Owner.Scaled(0.5f).Transform;
    }

    private static Slot AddSlot(SceneObject rack, int order, Sprite chest, bool isFilled)
    {
        // Centres lie at -78, -2 and 74, so the first slot is the lowest. Slots 72 high at a pitch
        // of 76 leave gaps of 4.
        var place = rack.AddChild($"Slot{order + 1}").Sized(148, 72).At(0, (order - 1) * Pitch - 2);
        var empty = place.AddWell("Empty").Stretched().Owner.SetActive(!isFilled);
        empty.AddIcon("Ghost", chest, 52).Tinted(Theme.Mist.WithAlpha(0.25f)).IsGreyed = true;

        var filled = place.AddGroup($"lockedBox{order + 1}").SetActive(isFilled);
        var open = filled.AddSpriteButton("OpenButton", Plates.Tile(Theme.Green)).Stretched();
        // Beside the box there is room for a short word only: the question's "Open" would be too small to read in some languages.
        open.Owner.AddCaption("home.openBox", Theme.SmallSize).Stretched(68, 8, 8, 14);
        var box = filled.AddIcon("Box", chest, 70).At(Anchor.Left, 34, 6).Pulsing();

        // At 120 wide and docked at -128, the chip stands outside the slot, 8 clear of its left
        // edge.
        var timer = filled.AddImage("BoxTimer", Plates.Chip).Sized(120, 40).Docked(Anchor.Left, -128)
            .Hidden().Owner.Tagged(Tags.Timer);
        timer.Add(new CountDownTimer { countdown1text = timer.AddLabel("Time", "00:00:00", 18).Stretched(36, 4, 8, 4) });
        var skip = timer.AddSpriteButton("TimerButton", Icons.Advertisement).Sized(44).At(Anchor.Left, 12, 0);
        return new Slot(place, filled.Transform, box.Transform, open, skip);
    }
}
