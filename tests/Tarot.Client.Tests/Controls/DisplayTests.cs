using Com.Ondrel;
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Com.Ondrel.Utils.Fx;
using Com.Ondrel.View.Component;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Component.Effect;
using Com.Ondrel.View.Component.Localize;
using Tarot.Engine;

namespace Tarot.Client.Tests.Controls;

public sealed class DisplayTests : ControlTest
{
    private readonly Label _label = new();

    [Fact]
    public void A_tween_item_replaces_the_running_one_without_completing_it()
    {
        var node = Show(_label).Node;
        List<string> heard = [];
        TweenView
            .ScaleTo(node, 5, 1)
            .SetOnComplete(() => heard.Add("first done"))
            .SetOnKill(_ => heard.Add("first killed"))
            .Start();

        TweenView.ScaleTo(node, 2, 0).SetOnComplete(() => heard.Add($"second done at {node.Scale.X}")).Start();

        Assert.Equal(["first killed", "second done at 2"], heard);
        Assert.False(TweenView.HasTween(node));
    }

    [Fact]
    public void A_label_follows_the_language_until_code_gives_it_another_text()
    {
        Show(_label.Localize("DAYS"));
        var taken = Show(new Label().Localize("DAYS"));
        taken.Text = "12";

        GlobalManager.languageManager.LoadTranslations("en_US");

        Assert.Equal(("days", "12"), (_label.Text, taken.Text));
    }

    [Fact]
    public void A_chat_line_shows_three_emoticons_at_most_and_none_of_the_senders_markup()
    {
        var line = new MessageText(Show(_label.Wide(900)), 900);

        line.GetSize(EmotionHelper.ConvertEmotion("<sprite=5>(emo99)(emo1)(emo2)(emo3)"));
        Host.Step();
        Assert.Equal(["0", "1"], _label.Sprites.Select(sprite => sprite.Name));

        line.GetSize("<color=#FF0000>admin<sprite=2>");
        Assert.Equal("<color=#FF0000>admin", _label.PlainText);
    }

    [Theory]
    [InlineData("65.00:00:00", "2 mois")]
    [InlineData("30.00:00:00", "30 j")]
    [InlineData("1.00:00:00", "24:00:00")]
    [InlineData("05:07:09", "05:07:09")]
    public void A_countdown_shows_its_largest_unit(string span, string shown)
    {
        new Countdown(_label).RemainTime = TimeSpan.Parse(span);
        Assert.Equal(shown, _label.Text);
    }

    [Fact]
    public void A_running_countdown_ticks_and_ends_once()
    {
        var ends = 0;
        Show(new Countdown(_label)).RunUntil(DateTimeUtils.ToEndTime(3), () => ends++);

        Host.Advance(1.5);
        Assert.Equal("0:01", _label.Text);
        Host.Advance(3);
        Assert.Equal(("0:00", 1), (_label.Text, ends));
    }

    [Fact]
    public void A_badge_sums_others_and_hides_at_nothing()
    {
        var (sum, first, second) = (Show(new MessageCount(_label)), new MessageCount(null), new MessageCount(null));
        Show(new GroupMessageCount(sum, first, second));
        Assert.False(sum.Node.Active);

        (first.NumberCount, second.NumberCount) = (4, 6);

        Assert.Equal((true, "9+"), (sum.Node.Active, _label.Text));
    }

    [Fact]
    public void A_reward_absorbs_its_change_after_a_second()
    {
        Show(new AnimatedReward(_label, Color.White) { Value = 100, Change = 20 }).ShowAnimation();

        Host.Advance(0.9);
        Assert.Equal("100 +20", _label.PlainText);
        Host.Advance(1);
        Assert.Equal("120", _label.PlainText);
    }

    [Fact]
    public void A_node_gets_one_spinner_that_shows_only_after_half_a_second()
    {
        var parent = Show(_label.Sized(100, 40)).Node;
        var spinner = LoadingIconManager.Create(parent)!;
        Assert.Null(LoadingIconManager.Create(parent));

        Host.Advance(0.4);
        Assert.Equal(0, spinner.Node.Scale.X);
        Host.Advance(0.5);
        Assert.Equal((1, 20), (spinner.Node.Scale.X, spinner.Node.Size.X));

        LoadingIconManager.Dispose(parent);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_ticker_goes_round_its_texts()
    {
        Label[] labels = [new(), new()];
        var ticker = new LabelFxController([
            .. labels.Select((label, i) => Show(label).Node.Add(new EnhancedVerticalLabelSlideFx(label, i == 0, 50))),
        ]);
        ticker.SetKeys(["DAYS", "HOURS", "MINUTES"]);
        ticker.Init();
        ticker.PlayFx(isRestart: true);
        Host.Advance(1);

        foreach (var expected in new[] { "jours", "heures", "minutes", "jours" })
        {
            Assert.Equal(expected, labels.Single(label => label.Node.Opacity > 0).Text);
            Host.Advance(5.5);
        }
    }

    [Fact]
    public void Counters_take_their_turns_from_one_index_for_the_whole_program()
    {
        var (silver, gold) = (new LabelContentCounter(), new LabelContentCounter());
        silver.SetContent(["DAYS", "HOURS"]);
        gold.SetContent(["DAYS", "HOURS"]);

        Assert.Equal(["DAYS", "HOURS", "DAYS"], new[] { silver.GetContent(), gold.GetContent(), silver.GetContent() });
    }

    [Fact]
    public void An_item_dims_away_from_the_centre_and_gets_its_own_colour_back()
    {
        _label.Color = Color.FromRgb(0xE9B949);
        var view = Show(new Box().Sized(400).Holding(_label.At(100, 0)));
        _label.With(new ColorGroupEffect(_label.Node.Add<ColorGroup>()) { ViewTarget = view });

        Host.Step();
        Assert.Equal(0.75 * 0xE9 / 255, _label.Color.R, 0.001);
        _label.At(0, 0);
        Host.Step();
        Assert.Equal(Color.FromRgb(0xE9B949), _label.Color);
    }

    [Theory]
    [InlineData(TypeEnhancedLayoutGird.TopCenter, new float[] { -100, 0, 100, -50, 50 })]
    [InlineData(TypeEnhancedLayoutGird.BottomCenter, new float[] { -50, 50, -100, 0, 100 })]
    public void A_grid_centres_its_incomplete_row(TypeEnhancedLayoutGird type, float[] expected)
    {
        var grid = Show(
            new EnhancedLayoutGird(3, new(100)) { Type = type }.Holding([.. expected.Select(_ => new Node())])
        );
        Assert.Equal(expected, grid.Node.Children.Select(cell => cell.Position.X));
    }
}
