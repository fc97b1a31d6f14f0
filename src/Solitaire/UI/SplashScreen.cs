namespace Solitaire.UI;

/// <summary>After a second, goes on to the stored game if there is one to continue, else to the menu.</summary>
public sealed class SplashScreen : Component
{
    private const float ShowTime = 1;

    private int _sceneIndex = Constants.MENU_SCENE_INDEX;

    protected override void Start()
    {
        if (DataManager.Record.CurrentGame.isGameContinue)
        {
            _sceneIndex = Constants.GAME_SCENE_INDEX;
        }

        Invoke(LoadGameScene, ShowTime);
    }

    private void LoadGameScene() => Application.Current.LoadScene(_sceneIndex);
}
