namespace Solitaire.Localization;

/// <summary>Shows the text of a fixed key.</summary>
public class LocalizedUIText(Label textObject, string textName, TextType textType = TextType.NORMAL) : LocalizedText(textObject)
{
    protected override string LookUp() => LocalizationManager.GetLocalizedText(textName, textType);
}
