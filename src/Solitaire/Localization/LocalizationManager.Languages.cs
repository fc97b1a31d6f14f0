namespace Solitaire.Localization;

public static partial class LocalizationManager
{
    /// <summary>The languages of the game. Numbers are stored in the save file.</summary>
    public enum LocalizationLanguage
    {
        en_US,
        tr_TR,
        fr_FR,
        de_DE,
        es_ES,
        pt_PT,
        id_ID,
        it_IT,
        ru_RU,
    }
}
