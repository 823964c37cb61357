/*
 * Holds the named colours that the models paint with, each fixed when the class is first used.
 * Models derive their shades from these with Darker, Lighter and Gradient instead of naming new
 * ones, so altering one entry also shifts the tones made from it, across every model that uses it.
 */
namespace Tavrosk.Content.Models;

/// <summary>The paints that all models share, so that they look like toys from one box.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Hex(0xE8392F);
    public static readonly Color Crimson = Color.Hex(0xB3202C);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Yellow = Color.Hex(0xFFD52E);
    public static readonly Color Lime = Color.Hex(0x9BDB3B);
    public static readonly Color Green = Color.Hex(0x35B24A);
    public static readonly Color Forest = Color.Hex(0x1E7A3C);
    public static readonly Color Teal = Color.Hex(0x1FBFB0);
    public static readonly Color Azure = Color.Hex(0x6CCBFF);
    public static readonly Color Blue = Color.Hex(0x2A7DEB);
    public static readonly Color Navy = Color.Hex(0x23386B);
    public static readonly Color Violet = Color.Hex(0x8B4FD8);
    public static readonly Color Pink = Color.Hex(0xFF8FB5);

    /// <summary>
    /// Chalk and Ink also colour the eyes that Details makes, so a change here alters the look of
    /// the creatures too.
    /// </summary>
    public static readonly Color Chalk = Color.Hex(0xF7F7F2);
    public static readonly Color Cream = Color.Hex(0xFFEFC9);
    public static readonly Color Ink = Color.Hex(0x1E2028);

    public static readonly Color Pine = Color.Hex(0xF0BE72);
    public static readonly Color Oak = Color.Hex(0xCC8A41);
    public static readonly Color Walnut = Color.Hex(0x7D4B27);
    public static readonly Color Straw = Color.Hex(0xEFCB5A);
    public static readonly Color Sand = Color.Hex(0xDDBF86);
    public static readonly Color Terracotta = Color.Hex(0xD0653A);
    public static readonly Color Olive = Color.Hex(0x6C7F3A);

    /// <summary>
    /// Iron boards shade from Steel to Silver under DarkSteel rivets, so these three must stay
    /// clearly apart for the rivets to show.
    /// </summary>
    public static readonly Color Silver = Color.Hex(0xCDD5DE);
    public static readonly Color Steel = Color.Hex(0x7C8898);
    public static readonly Color DarkSteel = Color.Hex(0x424B5A);
    public static readonly Color Rubber = Color.Hex(0x2B2D33);
    public static readonly Color Rust = Color.Hex(0xA5502B);
    public static readonly Color Gold = Color.Hex(0xFFC426);
    public static readonly Color Brass = Color.Hex(0xD29A2E);
    /// <summary>
    /// Stone and Concrete are the two ends of the shading on both cement boards.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0x94979C);
    public static readonly Color Concrete = Color.Hex(0xC2BFB6);
    public static readonly Color Glass = Color.Hex(0xA9E4F5);
}
