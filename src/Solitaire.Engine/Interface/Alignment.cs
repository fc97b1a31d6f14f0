namespace Solitaire.Engine.Interface;

/// <summary>Where something sits along one axis of the room it is given.</summary>
public enum Alignment
{
    /// <summary>It fills the room, or is centred when its size is fixed.</summary>
    Stretch,
    Start,
    Center,
    End,
}
