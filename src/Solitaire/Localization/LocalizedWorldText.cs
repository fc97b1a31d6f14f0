namespace Solitaire.Localization;

/// <summary>A <see cref="LocalizedUIText"/> for a label that lies in the world.</summary>
public sealed class LocalizedWorldText(Label textObject, string textName, TextType textType = TextType.NORMAL)
    : LocalizedUIText(textObject, textName, textType);
