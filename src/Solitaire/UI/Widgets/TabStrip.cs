namespace Solitaire.UI.Widgets;

/// <summary>Tabs of which exactly one is selected, at first the first. Its height moves with the selection.</summary>
public sealed class TabStrip
{
    private readonly IReadOnlyList<Tab> _tabs;

    public TabStrip(params IReadOnlyList<Tab> tabs)
    {
        _tabs = tabs;
        foreach (var (index, tab) in tabs.Index())
        {
            tab.SetSelected(index == 0);
        }
    }

    public int SelectedIndex { get; private set; }

    public IEnumerable<Button> Buttons => _tabs.Select(tab => tab.Button);

    /// <summary>Binds the buttons to a handler, which is given the index of the pressed one.</summary>
    public void OnPressed(Action<int> handler)
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.OnClick(() => handler(index));
        }
    }

    public void Select(int index)
    {
        if (index == SelectedIndex)
        {
            return;
        }

        var (previous, next) = (_tabs[SelectedIndex], _tabs[index]);
        SelectedIndex = index;
        previous.SetSelected(false);
        next.SetSelected(true);
        (previous.Button.Height, next.Button.Height) = (next.Button.Height, previous.Button.Height);
    }
}
