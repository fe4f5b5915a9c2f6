/*
 * Checks the parts of the client that show something: tweens, translated labels, countdowns,
 * badges, scores, loading signs, tickers, effects and grids. Most tests bind a component to a
 * label, box or node, put it on the stage with Show, and let Host advance the time to a chosen
 * moment of the animation. What is asserted is the visible state at that moment, such as text,
 * colour, position or scale, or the order of the callbacks.
 */
using Com.Ondrel;
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Com.Ondrel.Utils.Fx;
using Com.Ondrel.View.Component;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Component.Effect;
using Com.Ondrel.View.Component.Localize;
using Com.Ondrel.View.Component.Particle;
using Com.Ondrel.WebService.ScratchCard;
using Tarot.Engine;

namespace Tarot.Client.Tests.Controls;

public sealed class DisplayTests : ControlTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this label is not shared between tests.
    /// </summary>
    private readonly Label _label = new();

    [Fact]
    public void A_scratch_ticket_flight_takes_the_trail_and_burst_of_gold_or_silver_and_keeps_them_for_another_kind()
    {
        var (flight, target, node) = (new ParticleEmitter(), new Image(), new Node());
        // The lifetime of 10 outlasts the few frames of the test, so no particle dies before it is
        // counted.
        var tickets = node.Add(new ParticleScratchTicket(flight, target, _ => null));
        (node.Add(flight).Lifetime, node.AddChild(target).Node.Size) = (10, new(100, 100));

        tickets.SetSprite(ScratchTicketType.TypeSilver);
        tickets.SetSprite(ScratchTicketType.TypeGold);
        // A kind that is neither gold nor silver leaves the last choice standing, here gold.
        tickets.SetSprite((ScratchTicketType)0);
        Assert.Equal(tickets.GoldTrailColor, flight.TrailColor);
        Host.Stage.Root.AddChild(node);
        Host.Step();
        Assert.Equal(10, flight.Count);
        tickets.SetSprite(ScratchTicketType.TypeSilver);
        // Changing the kind on stage restarts the flight with silver's burst: 3 particles, not
        // added to the 10 of gold.
        Assert.Equal((tickets.SilverTrailColor, 3), (flight.TrailColor, flight.Count));
    }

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

        // With a duration of 0 the second tween finishes inside Start, so no frame is needed
        // before the check.
        TweenView.ScaleTo(node, 2, 0).SetOnComplete(() => heard.Add($"second done at {node.Scale.X}")).Start();

        Assert.Equal(["first killed", "second done at 2"], heard);
        Assert.False(TweenView.HasTween(node));
    }

    [Fact]
    public void A_jump_killed_tells_no_kill_and_an_item_without_a_factory_fails_at_its_start()
    {
        var node = Show(_label).Node;
        var killed = 0;
        TweenView.Jump(node, 10, 0, 5, 1, 1).SetOnKill(_ => killed++).Start();
        TweenView.ScaleTo(node, 2, 1).SetOnKill(_ => killed += 10).Start();
        TweenView.ScaleTo(node, 1, 0).Start();
        // The jump would add 1 and the scaling adds 10, so exactly 10 means that only the scaling
        // reported its end.
        Assert.Equal(10, killed);

        var error = Assert.Throws<GameDKException>(() => new TweenItem(node, 1, build: null).Start());
        Assert.Equal("tweenFunc isn't null", error.Message);
    }

    [Fact]
    public void An_item_given_no_ease_runs_out_quad_like_every_other_and_its_handlers_can_be_run_by_hand()
    {
        var (plain, eased) = (Show(new Label()).Node, Show(new Label()).Node);
        TweenView.PunchScale(plain, 1, 1, 10, 1, 1).Start();
        TweenView.PunchScale(eased, 1, 1, 10, 1, 1).SetEaseType(Ease.OutQuad).Start();
        Host.Advance(0.3);
        Assert.Equal(eased.Scale.X, plain.Scale.X, 0.001f);
        // Without this the comparison would also hold for two nodes that had not moved.
        Assert.NotEqual(1, plain.Scale.X, 0.01f);

        List<string> heard = [];
        var item = TweenView
            .ScaleTo(plain, 2, 1)
            .SetOnBegin(_ => heard.Add("begin"))
            .SetOnComplete(_ => heard.Add("complete"))
            .SetOnKill(_ => heard.Add("kill"));
        // The item is not started; the handlers are run directly and keep the order of the calls.
        item.OnBegin();
        item.OnComplete();
        item.OnKill();
        Assert.Equal(["begin", "complete", "kill"], heard);
    }

    [Fact]
    public void A_label_follows_the_language_until_code_gives_it_another_text()
    {
        Show(_label.Localize("DAYS"));
        var taken = Show(new Label().Localize("DAYS"));
        // Text set by code ends the link to the translation key, so the change of language below
        // must leave 12 alone.
        taken.Text = "12";

        GlobalManager.languageManager.LoadTranslations("en_US");

        Assert.Equal(("days", "12"), (_label.Text, taken.Text));
    }

    [Fact]
    public void A_label_shown_before_the_translations_exist_follows_its_variable_once_they_come()
    {
        var manager = GlobalManager.languageManager;
        // The manager is static, so it is kept aside and put back. The step in between lets the
        // component start without one.
        GlobalManager.languageManager = null!;
        var label = Show(new Label());
        label.Node.Add(new LocalizeVariableComponent("TAB_TITLE"));
        Host.Step();
        GlobalManager.languageManager = manager;
        Host.Step();

        manager.LoadTranslations("en_US");
        // The variable holds a translation key, not a text: TAB_TITLE leads to DAYS, and that to
        // the English "days".
        manager.SetLocalizeVariable("TAB_TITLE", "DAYS");

        Assert.Equal("days", label.Text);
    }

    [Fact]
    public void A_chat_line_shows_three_emoticons_at_most_and_none_of_the_senders_markup()
    {
        var line = new MessageText(Show(_label.Wide(900)), 900);

        line.GetSize(EmotionHelper.ConvertEmotion("<sprite=5>(emo99)(emo1)(emo2)(emo3)"));
        Host.Step();
        // The typed sprite tag and the unknown (emo99) draw nothing, while (emo1) and (emo2)
        // become sprites 0 and 1. (emo3) is left out although only two are drawn, so the unknown
        // one uses up a place among the three.
        Assert.Equal(["0", "1"], _label.Sprites.Select(sprite => sprite.Name));

        line.GetSize("<color=#FF0000>admin<sprite=2>");
        // A typed colour tag stays visible as plain text, so it colours nothing; the sprite tag is
        // taken out.
        Assert.Equal("<color=#FF0000>admin", _label.PlainText);
    }

    /// <summary>
    /// The limits belong to the smaller unit: exactly 30 days are still given in days, and exactly
    /// one day in hours. Months are whole, so 65 days give 2.
    /// </summary>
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
        // About 1.5 seconds are left, and the fraction is dropped.
        Assert.Equal("0:01", _label.Text);
        // This runs well past the end, so a callback repeated at each later tick would be counted.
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

        // The sum is 10, which no longer fits one digit and is shown as 9+.
        Assert.Equal((true, "9+"), (sum.Node.Active, _label.Text));
    }

    [Fact]
    public void A_reward_starts_empty_and_absorbs_its_change_after_a_second_in_plain_digits()
    {
        _label.Text = "laid out";
        var reward = Show(new AnimatedReward(_label, Color.White) { Value = 1234, Change = 20 });
        Assert.Equal("", _label.PlainText);

        reward.ShowAnimation();
        // Just before the second is over the change still stands apart; afterwards 1234 and 20
        // have become 1254, and the space before the change remains.
        Host.Advance(0.9);
        Assert.Equal("1234 +20", _label.PlainText);
        Host.Advance(1);
        Assert.Equal("1254 ", _label.PlainText);
    }

    /// <summary>
    /// The sign is split from the number, so -1500 reads "- 1500". A change of 0 shows nothing but
    /// keeps the space.
    /// </summary>
    [Theory]
    [InlineData(1234, -1500, "1234 - 1500")]
    [InlineData(120, 5, "120 + 5")]
    [InlineData(7, 0, "7 ")]
    public void A_score_shows_its_change_with_a_spaced_sign_in_plain_digits(int value, int change, string shown)
    {
        new AnimatedChangedScore(_label, Color.White).ShowScore(value, change);
        Assert.Equal(shown, _label.PlainText);
    }

    [Fact]
    public void A_node_gets_one_spinner_that_shows_only_after_half_a_second()
    {
        var parent = Show(_label.Sized(100, 40)).Node;
        var spinner = LoadingIconManager.Create(parent)!;
        // A parent that already has a spinner gets null, not a second one.
        Assert.Null(LoadingIconManager.Create(parent));

        Host.Advance(0.4);
        Assert.Equal(0, spinner.Node.Scale.X);
        Host.Advance(0.5);
        // The size is half the parent's smaller side: 20 for a height of 40. For the parent of 600
        // by 400 further down it is held to 128, not 200.
        Assert.Equal((1, 20), (spinner.Node.Scale.X, spinner.Node.Size.X));

        LoadingIconManager.Dispose(parent);
        Assert.Empty(parent.Children);

        // The spinner taken off comes back for the next parent, and grows again from nothing.
        var other = Show(new Label().Sized(600, 400)).Node;
        Assert.Same(spinner, LoadingIconManager.Create(other));
        // The delay starts afresh for the reused spinner: after 0.2 seconds it is present but
        // still has no size.
        Host.Advance(0.2);
        Assert.Equal((0, true), (spinner.Node.Scale.X, spinner.Node.IsShown));
        Host.Advance(0.8);
        Assert.Equal(128, spinner.Node.Size.X);
    }

    [Fact]
    public void The_download_bar_moves_on_with_the_assets_and_never_back()
    {
        var fill = new Box();
        var node = Show(new Label()).Node.With(fill);
        var bar = node.Add(new LoadingBar(fill));
        node.Add(new LoadAssetIndicator(bar));
        // Lets the indicator start before the events are fired.
        Host.Step();

        Client.Fire(AssetLoadProgressUpdateEventArgs.Create(4, 3));
        Client.Fire(AssetLoadProgressUpdateEventArgs.Create(4, 2));
        Client.Fire(AssetLoadProgressUpdateEventArgs.Create(0, 1));

        // Three of four assets make 0.75. The later two of four would move the bar back, and a
        // total of 0 gives no share, so both leave it alone.
        Assert.Equal(0.75f, bar.Percent);
    }

    [Fact]
    public void A_picture_by_language_takes_its_own_size_and_an_overlay_clears_its_picture()
    {
        // An empty drawing is enough, since only the size given by its view box matters.
        static Picture Drawn(int width, int height) =>
            Picture.FromSvg(
                System.Text.Encoding.UTF8.GetBytes(
                    $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\"></svg>"
                )
            );
        var (french, fallback) = (Drawn(30, 20), Drawn(50, 50));
        var image = Show(new Image());
        Show(new ChangeImageByLanguage(image, fallback, new Dictionary<string, Picture?> { ["fr_FR"] = french }));
        GlobalManager.languageManager.LoadTranslations("fr_FR");
        Assert.Equal((french, new System.Numerics.Vector2(30, 20)), (image.Picture, image.Node.Size));

        // No picture is listed for this language, so the fallback is taken.
        GlobalManager.languageManager.LoadTranslations("en_US");
        Assert.Same(fallback, image.Picture);

        var covered = new Image(french);
        Show(covered).Node.Add(new Overlay(covered));
        Host.Step();
        Assert.Null(covered.Picture);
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

        // Three texts pass over two labels, and the fourth expectation shows the return to the
        // first. Single requires that just one label is visible at each of these moments.
        foreach (var expected in new[] { "jours", "heures", "minutes", "jours" })
        {
            Assert.Equal(expected, labels.Single(label => label.Node.Opacity > 0).Text);
            Host.Advance(5.5);
        }
    }

    [Fact]
    public void A_ticker_shows_its_first_text_at_rest_and_brings_each_label_back_from_above()
    {
        Label[] labels = [new(), new()];
        var ticker = new LabelFxController([
            .. labels.Select((label, i) => Show(label).Node.Add(new EnhancedVerticalLabelSlideFx(label, i == 0, 50))),
        ]);
        ticker.SetKeys(["DAYS", "HOURS", "MINUTES"]);
        ticker.Init();
        ticker.PlayFx(isRestart: true);
        var first = labels[0].Node;

        Host.Advance(0.25);
        // The first text is in place from the start and does not slide in.
        Assert.Equal((0f, 1f), (first.Position.Y, first.Opacity));
        Host.Advance(6);
        // After 6.25 seconds the label waits unseen at 50 and already holds the third text, as the
        // other label is showing the second.
        Assert.Equal((50f, 0f, "minutes"), (first.Position.Y, first.Opacity, labels[0].Text));
        Host.Advance(4.65);
        // At 10.9 seconds it is still waiting; at 11.25 it is on its way from 50 down to 0.
        Assert.Equal(50f, first.Position.Y);
        Host.Advance(0.35);
        Assert.InRange(first.Position.Y, 1, 49);
    }

    [Fact]
    public void Counters_take_their_turns_from_one_index_for_the_whole_program()
    {
        var (silver, gold) = (new LabelContentCounter(), new LabelContentCounter());
        silver.SetContent(["DAYS", "HOURS"]);
        gold.SetContent(["DAYS", "HOURS"]);

        // Both counters draw from one index: silver takes 0, gold 1, and silver's next turn wraps
        // to 0.
        Assert.Equal(["DAYS", "HOURS", "DAYS"], new[] { silver.GetContent(), gold.GetContent(), silver.GetContent() });

        // Setting contents starts the shared index again at 0. Silver takes 0 and 1, gold finds 2
        // beyond its two texts and wraps to 0, and silver goes on with 1 and not with its third
        // text.
        silver.SetContent(["DAYS", "HOURS", "MINUTES"]);
        Assert.Equal(
            ["DAYS", "HOURS", "DAYS", "HOURS"],
            new[] { silver.GetContent(), silver.GetContent(), gold.GetContent(), silver.GetContent() }
        );
    }

    [Fact]
    public void An_item_dims_away_from_the_centre_and_gets_its_own_colour_back()
    {
        _label.Color = Color.FromRgb(0xE9B949);
        var view = Show(new Box().Sized(400).Holding(_label.At(100, 0)));
        _label.With(new ColorGroupEffect(_label.Node.Add<ColorGroup>()) { ViewTarget = view });

        Host.Step();
        // The view reaches 200 from its centre, so at 100 the label is halfway out and keeps 0.75
        // of its colour.
        Assert.Equal(0.75 * 0xE9 / 255, _label.Color.R, 0.001);
        // An item that stays put is not coloured again at every frame.
        _label.Color = Color.Black;
        Host.Step();
        Assert.Equal(Color.Black, _label.Color);
        _label.At(0, 0);
        Host.Step();
        // Back at the centre it gets the colour it had at the start, not the black set in between.
        Assert.Equal(Color.FromRgb(0xE9B949), _label.Color);
    }

    /// <summary>
    /// The fraction is cut off towards zero: -3.4 becomes -3, where rounding down would give -4.
    /// </summary>
    [Theory]
    [InlineData(12.7f, 12)]
    [InlineData(-3.4f, -3)]
    public void A_classic_text_takes_its_type_and_a_whole_height(float y, float placed)
    {
        var text = new Label();
        Show(text.At(5, y))
            .Node.Add(new Com.Ondrel.View.Component.Graphics.LegacyTextFontConfigComponent(text, new(30)));
        Host.Step();
        Assert.Equal((new System.Numerics.Vector2(5, placed), 30f), (text.Node.Position, text.Style.Size));
    }

    [Fact]
    public void An_effect_switched_off_hides_its_node_but_a_hidden_parent_does_not()
    {
        var parent = Show(new Label()).Node;
        var effect = parent
            .AddChild(new Node())
            .Add(new Com.Ondrel.View.Component.Particle.ParticleAnimatorEffect(node => node.FadeTo(0, 10)));
        Host.Step();

        // Hiding the parent also stops the effect from running, yet must not count as switching it
        // off, or the node would stay hidden when the parent returns.
        parent.Active = false;
        parent.Active = true;
        Assert.True(effect.Node.Active);
        effect.Enabled = false;
        Assert.False(effect.Node.Active);
    }

    [Fact]
    public void A_blink_starts_from_opaque_white_and_a_shake_starts_at_once()
    {
        // Black and nearly transparent, so that the white found after one frame can only come from
        // the effect.
        var blink = new Box { Color = Color.Black.WithAlpha(0.2f) };
        Show(blink).Node.Add(new BlinkEffect(blink));
        var shake = Show(new Label()).Node.Add(new ShakeEffect());
        shake.Show();
        Host.Step();
        Assert.Equal((1f, 1f), (blink.Color.R, blink.Color.G));

        Host.Advance(0.1);
        Assert.NotEqual(0, shake.Node.Rotation);
    }

    /// <summary>
    /// Five cells of 100 in three columns make a full row at -100, 0 and 100 and a row of two at
    /// -50 and 50. From the bottom, the incomplete row comes first in the order of the children.
    /// </summary>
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
