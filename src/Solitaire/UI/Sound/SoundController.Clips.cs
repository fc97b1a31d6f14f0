/*
 * Lists the sounds that can be asked for and maps each to the name of its recipe in SoundLibrary.
 * Two maps share the SoundClip enum, one for the table and one for the shop. A clip outside the
 * map in use gives null, which PlayOnce passes over in silence: PlayGameSound with Purchase plays
 * nothing.
 */
namespace Solitaire.UI.Sound;

public sealed partial class SoundController
{
    /// <summary>
    /// The library must hold "foundation-0" to "foundation-7", as looking up a missing name throws.
    /// </summary>
    private const int FoundationClipCount = 8;

    /// <summary>The sounds of the table and of the shop.</summary>
    public enum SoundClip
    {
        Stock,
        Card_Move,
        Card_Wrong,
        Undo,
        Hint,
        Card_Shuffle,
        Purchase,
        Select,
        Card_Placed_Same_Pos,
        Card_Placed_New_Pos,
        Magic_Wand_Start,
        Magic_Wand_Reveal,
    }

    /// <summary>The sounds of the interface.</summary>
    public enum SoundClipsUI
    {
        Toggle,
        Pop_Up_Enabled,
        Tab_Selected,
        Pop_Up_Closed,
    }

    /// <summary>
    /// Stock depends on the current game: Draw_3 gives "stock-three", any other rule "stock".
    /// </summary>
    private static string? GameClipName(SoundClip clip) => clip switch
    {
        SoundClip.Stock => DataManager.Record.CurrentGame.CurrentGameType == GameType.Draw_3 ? "stock-three" : "stock",
        SoundClip.Card_Move => "card-move",
        SoundClip.Card_Wrong => "wrong",
        SoundClip.Undo => "undo",
        SoundClip.Hint => "hint",
        SoundClip.Card_Shuffle => "shuffle",
        SoundClip.Card_Placed_Same_Pos => "placed-same",
        SoundClip.Card_Placed_New_Pos => "placed-new",
        SoundClip.Magic_Wand_Start => "wand-start",
        SoundClip.Magic_Wand_Reveal => "wand-reveal",
        _ => null,
    };

    /// <summary>
    /// A new SoundClip needs an arm here or in GameClipName, or it stays silent.
    /// </summary>
    private static string? GeneralClipName(SoundClip clip) => clip switch
    {
        SoundClip.Purchase => "purchase",
        SoundClip.Select => "select",
        _ => null,
    };

    private static string? UIClipName(SoundClipsUI clip) => clip switch
    {
        SoundClipsUI.Toggle => "toggle",
        SoundClipsUI.Pop_Up_Enabled => "pop-up-open",
        SoundClipsUI.Tab_Selected => "tab",
        SoundClipsUI.Pop_Up_Closed => "pop-up-close",
        _ => null,
    };
}
