namespace Solitaire.UI.Widgets;

/// <summary>Tabs of which exactly one is selected, at first the first. Its height moves with the selection.</summary>
public sealed class TabStrip
{
    private readonly IReadOnlyList<Tab> _tabs;

    public TabStrip(params IReadOnlyList<Tab> tabs)
    {
        _tabs = tabs;
        tabs[0].SetSelected(true);
    }

    public int SelectedIndex { get; private set; }

    public IEnumerable<Button> Buttons => _tabs.Select(tab => tab.Button);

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
