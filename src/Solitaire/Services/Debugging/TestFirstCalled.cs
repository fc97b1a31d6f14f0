namespace Solitaire.Services.Debugging;

/// <summary>The half of the script-order probe that stands first in its scene, and notes which of its hooks have run.</summary>
public sealed class TestFirstCalled : Component
{
    public bool IsAwakeCalled { get; private set; }

    public bool IsStartCalled { get; private set; }

    protected override void Awake() => IsAwakeCalled = true;

    protected override void Start() => IsStartCalled = true;
}
