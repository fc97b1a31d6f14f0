namespace Solitaire.Engine.Interface;

/// <summary>A component on a <see cref="ScrollView"/> that wants to hear of its drags.</summary>
public interface IDragHandler
{
    void OnBeginDrag();

    void OnDrag();

    void OnEndDrag();
}
