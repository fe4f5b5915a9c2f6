/*
 * Builds one screen of themed controls in three sheets side by side: buttons and fields, choices,
 * and lists. Attaching the component builds the sheets, and each builder puts its controls into
 * the wanted state while it lays them out. Controls whose values are read back are kept as
 * properties, while others are reached through the names of their nodes.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Component.Control.Toggle;
using Com.Ondrel.View.Component.SelectBox;
using Com.Ondrel.View.Component.Tab;
using Tarot.Views.Theme;
using static Tarot.Views.Theme.Kit;

namespace Tarot.Journeys.Theme;

/// <summary>Every themed control, in each of its states, on one screen.</summary>
internal sealed class ControlsGallery : Component
{
    /// <summary>
    /// Rows take a name by their rank modulo the length, so ranks 1 to 4 give Marie-Madeleine,
    /// Marcel, Odile and Gaston, and then the names repeat.
    /// </summary>
    private static readonly string[] Names = ["Gaston", "Marie-Madeleine de la Tour", "Marcel", "Odile"];

    /// <summary>
    /// Null until Choices runs during the attachment, as is Languages, so read them only once the
    /// gallery is on the stage.
    /// </summary>
    public TabGroup Tabs { get; private set; } = null!;
    public EnhancedToggleGroup Languages { get; private set; } = null!;
    public EnhancedSelectBox Players { get; } = Picker();
    public EnhancedDropdown Reasons { get; } = Dropdown();
    public EnhancedSlider Volume { get; } = Slider(0, 100, wholeNumbers: true);
    public EnhancedPage Pages { get; } =
        Pager([.. Enumerable.Range(1, 4).Select(n => Layers(Illustration($"currency/pile-{n}").Tall(130)).OnWell())]);
    public ItemList<int> Ranking { get; } = NewList().Named("Ranking");
    /// <summary>
    /// The node name differs from that of Ranking so that a path such as FailedList/Retry finds
    /// this list alone.
    /// </summary>
    public ItemList<int> Failed { get; } = NewList().Named("FailedList");

    protected override void OnAttach() =>
        Node.With(new Box { Color = Palette.Night })
            .AddChild(
                Row(Space.Medium, Sheet(Buttons()), Sheet(Choices()), Sheet(Lists()))
                    .Arranged(Align.Start, Align.Stretch)
                    .Fill(Space.Medium)
            );

    private static Node Sheet(Node column) => column.Padded(Space.Large).OnPanel().Growing();

    private static Node Cells(params ReadOnlySpan<Node?> children) =>
        Row(Space.Medium, children).Arranged(Align.Stretch);

    /// <summary>
    /// Arranges the control and returns the same instance, so a state can be set in the middle of a
    /// nested layout expression. The arranging runs before the control is handed to its parent.
    /// </summary>
    private static T With<T>(T control, Action<T> arrange)
    {
        arrange(control);
        return control;
    }

    private static ThemedButton Saying(ThemedButton button, string text) => With(button, b => b.Label.Text = text);

    /// <summary>
    /// Sets the label, switches on the node of the text, and names the tab after its text, which is
    /// what makes a path such as Tabs/Amis work.
    /// </summary>
    private static TabElement Saying(TabElement tab, string text) =>
        With(tab, t => (t.Label, t.TabText!.Node.Active) = (text, true)).Named(text);

    /// <summary>
    /// The items are the ranks themselves: a row has no data but the number it is given, from which
    /// it works out its name and chips.
    /// </summary>
    private static ItemList<int> NewList() =>
        ListOf(96, () => new RankRow(), (RankRow row, int rank) => row.Show(rank));

    /// <summary>
    /// The names Hovered, Name and Line are looked up by the journeys, so renaming a node here
    /// breaks them.
    /// </summary>
    private Node Buttons() =>
        Column(
            Space.Medium,
            Cells(
                Saying(PrimaryButton(), "Continuer"),
                With(Saying(PrimaryButton(), "Jouer"), b => b.IsEnable = false)
            ),
            Cells(Saying(SecondaryButton(), "Scores").Named("Hovered"), Saying(DangerButton(), "Quitter")),
            Cells(
                Saying(PositiveButton(icon: "gift").Compact(), "Récupérer"),
                Saying(LinkButton(), "Aide"),
                IconButton("inbox").Holding(With(Badge(), b => b.NumberCount = 12).Pinned(Anchors.TopRight, -12, -12))
            ),
            Divider(),
            With(TextField(icon: "search"), field => field.DefaultText = "Chercher un joueur"),
            With(PasswordField(), field => field.Text = "petit21"),
            Cells(
                TextField().Named("Name").AtLeast().Growing(),
                With(TextField(), field => (field.Text, field.IsEnable) = ("Fermé", false)).AtLeast().Growing()
            ),
            Divider(),
            With(ProgressGauge(), bar => bar.Progress(0.6f, hasEffect: true)),
            Cells(
                With(ProgressRing(96), ring => ring.Percent = 0.7f),
                With(DigitCounter(), counter => counter.Count = 2026),
                With(TimeLeft(Strong()), time => time.RunUntil(DateTimeUtils.ToEndTime(3725)))
            ),
            Cells(
                With(CountUp(Heading()), number => number.Value = 1_234_567),
                With(ChangedScore(Strong()), score => score.ShowScore(120, -14)),
                With(
                    GrowingAmount(Strong()),
                    amount =>
                    {
                        (amount.Value, amount.Change) = (900, 50);
                        amount.Show();
                    }
                )
            ),
            With(
                    ChatLine(Body().Left(), 700),
                    line => line.GetSize(EmotionHelper.ConvertEmotion("Bien joué ! (emo2)(emo14) <b>"))
                )
                .Named("Line")
        );

    /// <summary>
    /// Fills Tabs and Languages and gives Players and Reasons their options, so it must run before
    /// any of the four is used.
    /// </summary>
    private Node Choices()
    {
        Tabs = TabBar(
            Saying(Tab(), "Amis"),
            Saying(Tab(badge: With(Badge(), b => b.NumberCount = 3)), "Chat"),
            Saying(Tab(icon: "gift"), "Dons")
        );
        Languages = ToggleGroup(
            Cells(
                RadioButton(Body().Saying("Français")).Named("French"),
                RadioButton(Body().Saying("English")).Named("English")
            )
        );
        // Values and texts pair up by position: choosing "4 joueurs" makes the selected value 4,
        // not its index 1.
        Players.Init([3, 4, 5], ["3 joueurs", "4 joueurs", "5 joueurs"]);
        Reasons.UpdateValue([new(1, "Triche"), new(2, "Insultes"), new(3, "Autre raison")]);
        return Column(
            Space.Medium,
            Tabs,
            Cells(
                With(SwitchButton(), on => on.Value = true),
                SwitchButton(),
                With(CheckBox(), box => box.IsSelected = true),
                CheckBox()
            ),
            Languages,
            Players,
            With(Cycler("HOURS", "DAYS", "MINUTES"), cycler => cycler.Index = 1),
            Volume,
            Pages.Growing(),
            Reasons,
            new Node().Tall(264)
        );
    }

    private Node Lists()
    {
        // Ten thousand items make a list far longer than the screen, with rank 10000 as its last
        // row.
        Ranking.Show(Enumerable.Range(1, 10_000));
        // The callback is what a retry runs: it replaces the failure with the single rank 1, whose
        // chips read 9000.
        Failed.ShowFailure(() => Failed.Show([1]));
        // This list is shown an empty sequence, while the unnamed one beside it is never given
        // anything to show, so the two states stand next to each other.
        var empty = With(NewList(), list => list.Show([]));
        return Column(
            Space.Medium,
            Ranking,
            Row(Space.Medium, Layers(NewList().Fill()).OnWell().Wide(240), Layers(empty.Fill()).OnWell().Growing())
                .Arranged(Align.Start, Align.Stretch)
                .Tall(280),
            Layers(Failed.Fill()).OnWell().Tall(340)
        );
    }

    /// <summary>
    /// A row of the ranking, filled again through Show for whatever rank it has to display, so it
    /// keeps nothing of its own but the three labels.
    /// </summary>
    private sealed class RankRow : Component
    {
        private readonly Label _rank = Strong(color: Palette.Gold).Wide(100);
        private readonly Label _name = PlayerText(Fonts.Body).Left().Growing();
        private readonly Label _chips = Strong();

        /// <summary>
        /// The division is between integers: rank 7 gives Odile and 1285 chips, and ranks above
        /// 9000 give 0. Rank 0 would throw, so the lists start at 1.
        /// </summary>
        public void Show(int rank) =>
            (_rank.Text, _name.Text, _chips.Text) = ($"{rank}", Names[rank % Names.Length], $"{9_000 / rank}");

        protected override void OnAttach() =>
            Node.AddChild(Row(Space.Small, _rank, _name, Chips(_chips)).Padded(new(Space.Medium, 0)).OnTile().Fill());
    }
}
