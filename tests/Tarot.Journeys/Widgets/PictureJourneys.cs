/*
 * Checks widgets that fetch or pick pictures, placed on the stage of a running game. The first
 * journey sends overlapping requests to portraits, a layered image and a league medal, then counts
 * the answers for an account that has no picture. The second picks an emoticon and reads what the
 * panel wrote into its text input.
 */
using Com.Ondrel.View.Component;
using Com.Ondrel.View.Component.Control;
using GameDK.Event;
using GameLogic.Avatar;
using MotraGameDK.Runtime;
using static Tarot.Views.Theme.Kit;

namespace Tarot.Journeys.Widgets;

public class PictureJourneys
{
    [Fact]
    public async Task Pictures_show_their_newest_request_and_an_account_without_one_stops_asking()
    {
        await using var game = await Journey.AtHome();
        // These are assigned inside the Do callback, which is awaited before the first read, hence
        // the null! placeholders.
        PlayerAvatar first = null!,
            second = null!,
            faceless = null!;
        LayerImage layers = null!;
        LeagueMedalWidget league = null!;
        await game.Do(() =>
        {
            (first, second, faceless) = (Portrait(200), Portrait(200), Portrait(200));
            (layers, league) = (new LayerImage().Sized(200), new LeagueMedalWidget(200));
            game.Host.Stage.AddPersistent(Row(24, first, second, faceless, layers, league), 1000);
            // Two requests follow each other on one portrait while its twin asks only for the
            // second. Both must end with the same picture instance, so a late answer to request 1
            // must not replace that of request 2.
            first.UpdateNPCData(1);
            first.UpdateNPCData(2);
            second.UpdateNPCData(2);
            // The empty name is a layer without a picture: it must not keep IsComplete from
            // turning true once the two medals are there.
            layers.Download(["medals/league-1.png", "", "medals/arena-1.png"]);
            Assert.False(layers.IsComplete);
            league.UpdateData(game.AccountId + 1);
            league.UpdateData("medals/league-3.png", tier: 3, star: 3);
            league.UpdateData("medals/league-1.png", tier: 1, star: 1);
        });
        await game.Until(() => layers.IsComplete && first.RawImage.Picture is not null);
        Assert.Same(first.RawImage.Picture, second.RawImage.Picture);
        Assert.Equal(3, league.Node.GetInTree<LeagueStar>().Single().Stars.Count(star => star.Active));

        var answers = 0;
        var bus = game.Get<EventController>();
        // Counts answers for the faceless account only, as other portraits may raise the same
        // event. The subscription comes before the request so that no answer is missed.
        bus.Subscribe<LoadAvatarCompleteEventArgs>(e => answers += e.AccountId == int.MaxValue ? 1 : 0);
        await game.Do(() =>
        {
            faceless.UpdateData(int.MaxValue);
            // Two answers without a picture are fired by hand, and the request itself may bring a
            // third. A portrait that asked again after each empty answer would push the count past
            // 3, which the wait below leaves time to show.
            bus.FireNow(this, LoadAvatarCompleteEventArgs.Create(int.MaxValue, ""));
            bus.FireNow(this, LoadAvatarCompleteEventArgs.Create(int.MaxValue, ""));
        });
        await game.Wait(20);
        Assert.InRange(answers, 2, 3);
        // A face that never came is not drawn, rather than replaced by a stand-in.
        Assert.Equal((null, false), (faceless.RawImage.Picture, faceless.RawImage.Node.Active));
        Assert.Equal((false, false), (faceless.Background!.Node.Active, faceless.Frame!.Node.Active));
        Assert.Equal((true, true), (first.Background!.Node.Active, first.Frame!.Node.Active));
        await game.Snapshot("Pictures");
    }

    /// <summary>
    /// Both panels put a space between existing text and the emoticon, and none before it when the
    /// text is empty. Only the animated panel adds a space after it: "Salut" becomes "Salut (emo3)
    /// " there and "Salut (emo3)" in the static one.
    /// </summary>
    [Theory]
    [InlineData(true, "", "(emo3) ")]
    [InlineData(true, "Salut", "Salut (emo3) ")]
    [InlineData(false, "Salut", "Salut (emo3)")]
    public async Task A_picked_emoticon_is_written_after_the_text(bool fromSettings, string before, string after)
    {
        await using var game = await Journey.AtHome();
        var input = new TextInput { Text = before };
        await game.Do(() =>
        {
            EmotionPanel picker = fromSettings ? new AnimatedEmoticonPanel() : new StaticEmoticonPanel();
            picker.Input = input;
            game.Host.Stage.AddPersistent(Row(0, picker), 1000);
        });
        await game.Click("(emo3)");
        Assert.Equal(after, input.Text);
        // Picking an emoticon also closes the panel.
        Assert.False(game.IsShown("(emo3)"));
    }
}
