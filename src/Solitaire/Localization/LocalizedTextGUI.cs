namespace Solitaire.Localization;

/// <summary>
/// Sets a label's text once, when it wakes, and removes itself. Without a key it takes key and case from a label named
/// like "Text_Play_U".
/// </summary>
public sealed class LocalizedTextGUI(Label label, string textName = "", TextType textType = TextType.NORMAL) : Component
{
    private TextType _textType = textType;

    public string GetTextKey() => textName;

    public TextType GetTextType() => _textType;

    public bool LoadText(Label textObject)
    {
        var key = textName;
        if (key.Length == 0)
        {
            (key, _textType) = textObject.Name.Split('_') is [_, var name, var letter]
                ? (name, CaseOf(letter))
                : ("", TextType.NORMAL);
        }

        textObject.Text = LocalizationManager.GetLocalizedText(key, _textType);
        return true;
    }

    protected override void Awake()
    {
        LoadText(label);
        Remove();
    }

    private static TextType CaseOf(string letter) => letter switch
    {
        "U" => TextType.UPPER,
        "L" => TextType.LOWER,
        "T" => TextType.TITLE,
        _ => TextType.NORMAL,
    };
}
