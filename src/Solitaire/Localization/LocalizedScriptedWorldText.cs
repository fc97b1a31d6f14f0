namespace Solitaire.Localization;

/// <summary>A <see cref="LocalizedScriptedUIText"/> for a label that lies in the world.</summary>
public sealed class LocalizedScriptedWorldText(Label textObject) : LocalizedScriptedUIText(textObject);
