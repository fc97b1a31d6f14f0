namespace Solitaire.UI.Widgets;

/// <summary>Shows the version of the application.</summary>
public sealed class VersionDisplayer(Label text) : Component
{
    protected override void Start() => text.Text = $"v {Application.Current.Host.Version}";
}
