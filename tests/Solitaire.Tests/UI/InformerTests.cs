/*
 * Checks the popups that ask, inform and notify: which callbacks an answer runs, and what happens
 * when a popup is shown again while it is closing or still open.
 */
namespace Solitaire.Tests.UI;

public sealed class InformerTests
{
    [Fact]
    public void An_answer_runs_its_single_callback_or_else_its_list_and_only_once()
    {
        using var game = TestGame.AtMenu();
        var popUp = InformCanvas.Inst.ConfirmPopup;
        var ran = "";

        // With both kinds set for the same answer, only the single callback runs.
        Ask(popUp.SetActions(actionPositive: () => ran += "single ", actionsListPositive: [() => ran += "list "]), "OK");
        // The null between the two callbacks must be skipped without stopping the list.
        Ask(popUp.SetActions(actionsListNegative: [() => ran += "first ", null, () => ran += "last"]), "Cancel");
        // Nothing is set before this question, so a callback left over from the earlier ones would
        // show in the text.
        Ask(popUp, "Cancel");

        Assert.Equal("single first last", ran);
        Assert.False(popUp.Node.IsActive);

        void Ask(UserInformer informer, string answer)
        {
            informer.Show();
            game.Wait(TestGame.DialogTime);
            game.PressAndWait(answer);
        }
    }

    [Fact]
    public void A_message_shown_while_the_last_one_closes_stays_open_under_its_own_title()
    {
        using var game = TestGame.AtMenu();
        var popUp = References.Inst.InfoPopUp;
        popUp.SetTitle("Own title").SetInfo("First").Show();
        game.Wait(TestGame.DialogTime);

        game.Press("OK");
        Assert.False(game.CanPress("OK"));
        // Shown in the middle of closing; the second waited next gives the old closing time to
        // hide it by mistake.
        popUp.SetInfo("Second").Show();
        game.Wait(1);

        Assert.True(game.CanPress("OK"));
        Assert.Equal(["Own title", "Second"], game.Texts.Intersect(["Own title", "First", "Second"]));
    }

    [Fact]
    public void A_notice_closes_three_seconds_after_its_latest_showing()
    {
        using var game = TestGame.AtMenu();
        var notice = InformCanvas.Inst.InfoNotification;

        notice.SetInfo("Hello").Show();
        game.Wait(2);
        notice.Show();

        // Counted from the second showing. Had the first still counted, the notice would be gone
        // after about one second.
        Assert.InRange(game.WaitUntil(() => !notice.Node.IsActive), 3, 3.3);
    }
}
