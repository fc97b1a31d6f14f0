namespace Solitaire.Services.Debugging;

/// <summary>Reports if its hooks run before those of the first half: the managers rely on the order of their scene.</summary>
public sealed class TestSecondCalled(TestFirstCalled testScript) : Component
{
    private bool _awakeExceptionSent;

    protected override void Awake()
    {
        if (!testScript.IsAwakeCalled)
        {
            _awakeExceptionSent = true;
            Report("AwakeCallException");
        }
    }

    protected override void Start()
    {
        if (testScript.IsStartCalled)
        {
            return;
        }

        Report("StartCallException");
        if (_awakeExceptionSent)
        {
            Report("BothCallException");
        }
    }

    private static void Report(string name) => AnalyticsController.Instance.SendException(new InvalidOperationException(name));
}
