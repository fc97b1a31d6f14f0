namespace Solitaire.Scenes.Kit;

/// <summary>
/// Sorting orders, back to front. Resting cards lie between <see cref="Table"/> and <see cref="Hud"/>; moving cards start
/// at 200 and those of the end animation at 1000.
/// </summary>
public static class Layers
{
    public const int Background = -100;
    public const int Table = -10;
    public const int Hud = 170;

    /// <summary>Darkens the table for a hint or a wand.</summary>
    public const int Shade = 180;
    public const int Screen = 3000;
    public const int PopUp = 3100;

    /// <summary>The daily calendar and reward, which may open over another pop-up.</summary>
    public const int Daily = 3120;
    public const int Blocker = 3150;
    public const int Message = 3200;
    public const int Consent = 3300;
    public const int Exit = 3400;
    public const int Ad = 4000;

    /// <summary>The informers that outlive the scenes, which tell the player what must be seen whatever is open.</summary>
    public const int Informer = 4100;
}
