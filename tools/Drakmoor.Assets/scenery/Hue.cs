/*
 * Holds the shared palette as int constants of two hex digits each for red, green and blue, with
 * no part for opacity.
 */
namespace Drakmoor.Assets;

/// <summary>The signal colours of the screens, and the metals that go with them.</summary>
public static class Hue
{
    public const int Cyan = 0x5fd4ff;
    public const int Amber = 0xffc266;
    public const int Green = 0x7de39a;
    /// <summary>
    /// Read in pairs, this is ff for red, 5d for green and 7a for blue.
    /// </summary>
    public const int Red = 0xff5d7a;
    public const int Violet = 0xb48cff;
    public const int Orange = 0xff9040;
    public const int Yellow = 0xffe860;
    public const int Blue = 0x5c8cff;
    public const int Text = 0xe6eefc;
    public const int Caption = 0x9db2d6;
    public const int Edge = 0x35507a;
    public const int Panel = 0x16233b;
    public const int Night = 0x0b1322;

    public const int Gold = 0xe8b040;
    public const int Silver = 0xb4c0d4;
    public const int Bronze = 0xc07c48;
    public const int Steel = 0x8492a8;
}
