namespace Solitaire.Engine.Animation;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InSine,
    OutSine,
    InOutSine,
    OutExpo,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
