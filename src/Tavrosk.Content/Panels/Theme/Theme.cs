namespace Tavrosk.Content.Panels;

/// <summary>The interface's colours and type sizes.</summary>
public static class Theme
{
    public const float TitleSize = 52;
    public const float HeadingSize = 40;
    public const float BodySize = 32;
    public const float SmallSize = 24;

    /// <summary>Cards.</summary>
    public static readonly Color Navy = Color.Hex(0x1B2A41);

    /// <summary>What is raised on a card: cells, rows and quiet buttons.</summary>
    public static readonly Color Slate = Color.Hex(0x35537F);

    /// <summary>Outlines, and what is sunk into a card.</summary>
    public static readonly Color Ink = Color.Hex(0x0D1626);

    public static readonly Color Cream = Color.Hex(0xFFF7E6);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Mist = Color.Hex(0xA9BEDC);

    /// <summary>The main action.</summary>
    public static readonly Color Green = Color.Hex(0x4CC552);

    /// <summary>Coins and stars.</summary>
    public static readonly Color Amber = Color.Hex(0xFFC233);

    /// <summary>Advertisement offers.</summary>
    public static readonly Color Blue = Color.Hex(0x3AA0FF);

    /// <summary>Danger, and closing.</summary>
    public static readonly Color Coral = Color.Hex(0xFF5A4E);

    /// <summary>Cards and rare things.</summary>
    public static readonly Color Violet = Color.Hex(0x9B6BFF);

    /// <summary>What a pop-up lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x070D1A).WithAlpha(0.72f);

    /// <summary>The colour in shadow. It leans to red or blue, since adding black would make amber muddy.</summary>
    public static Color Shaded(this Color color, float amount) =>
        Color.Lerp(color, color * color * new Color(0.55f, 0.42f, 0.62f, 1), amount).WithAlpha(color.A);
}
