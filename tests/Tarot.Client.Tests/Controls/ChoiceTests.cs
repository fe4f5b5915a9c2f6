/*
 * Checks the controls with which a player chooses something: buttons, switches, toggles, tabs,
 * select boxes, dropdowns, pagers and panels that are dragged or swiped. A test puts a control on
 * the stage with Show, acts on it through Host or its own methods, and moves time with Host.Step
 * and Host.Advance. Most checks compare a list of reported events with the expected order, since
 * repeated or missing reports matter as much as the final state.
 */
using Com.Ondrel.View.Component.Control;
using Com.Ondrel.View.Component.Control.Toggle;
using Com.Ondrel.View.Component.SelectBox;
using Com.Ondrel.View.Component.Tab;
using Tarot.Engine;

namespace Tarot.Client.Tests.Controls;

public sealed class ChoiceTests : ControlTest
{
    [Fact]
    public void A_button_ignores_a_click_that_comes_too_soon_or_while_it_is_disabled()
    {
        var clicks = 0;
        var button = Show(new EnhancedButton().Sized(200).OnClick(() => clicks++));

        // The quiet time counts from the clock's start, so only the third of these clicks is taken.
        for (var i = 0; i < 4; i++)
        {
            // The fourth click comes a quarter of a second after the accepted third, and so falls
            // into the quiet time which that one began.
            Host.Click(button);
            Host.Advance(0.25);
        }
        Assert.Equal(1, clicks);

        button.IsEnable = false;
        // A full second passes first, so that only the disabled state can be the reason for the
        // refusal.
        Host.Advance(1);
        Host.Click(button);
        Assert.Equal((1, 0.5f), (clicks, button.Node.Opacity));
    }

    [Fact]
    public void A_data_button_returns_its_arguments_to_the_pool_even_when_a_receiver_throws()
    {
        var button = new EnhancedButton();
        var dataButton = Show(new DataButton(button) { Data = 7 });
        dataButton.Init();
        List<object?> seen = [];
        dataButton.ClickHandler += (_, e) =>
        {
            seen.Add(e.Data);
            throw new InvalidOperationException("receiver failed");
        };

        Assert.Throws<InvalidOperationException>(button.Click);
        // The second failure shows that the first left the button usable; arguments not returned
        // by either click would still be counted as in use below.
        Assert.Throws<InvalidOperationException>(button.Click);

        var info = ReferencePool.GetAllReferencePoolInfos().Single(i => i.Type == typeof(ClickEventArgs));
        Assert.Equal(0, info.UsingReferenceCount);
        Assert.Equal([7, 7], seen);

        // Torn down, it forwards nothing more.
        dataButton.Node.Destroy();
        // The step lets the destruction take effect. The receiver throws whenever it is reached,
        // so the plain call to Click below also shows that it no longer is.
        Host.Step();
        button.Click();
        Assert.Equal([7, 7], seen);
    }

    [Fact]
    public void A_switch_only_reports_a_click_and_never_dims_or_grows()
    {
        var (track, knob) = (new Box(), new Node().Sized(20));
        var toggle = Show(
            new EnhancedSwitchButton(track, knob, 30) { OnColor = Color.White, OffColor = Color.Black }
                .Sized(100)
                .Holding(track.Node.Fill().Holding(knob))
        );
        List<string> heard = [];
        toggle.ClickHandler += () => heard.Add("click");
        toggle.OnChangeValueHandler += (_, e) => heard.Add($"value {e.Value}");

        // The pointer rests on the switch first, because growing under the pointer is what a
        // common button might do and this one must not.
        Host.Hover(toggle.Node.WorldBounds.Center);
        Host.Click(toggle);
        Host.Advance(0.5);
        // The click alone leaves the value false; the owner has to call Change. The knob rests 30
        // to the left when off and 30 to the right when on.
        Assert.Equal((false, -30, 1), (toggle.Value, knob.Position.X, track.Node.Scale.X));

        toggle.Change(true);
        toggle.Change(true);
        Host.Advance(0.5);
        // The first click is the pointer's. Each Change then reports a click and a value, even the
        // second, which alters nothing.
        Assert.Equal(["click", "click", "value True", "click", "value True"], heard);
        Assert.Equal((30, Color.White), (knob.Position.X, track.Color));
    }

    [Fact]
    public void A_toggle_group_forgets_its_selection_when_it_is_hidden()
    {
        var toggle = new EnhancedToggle(new ToggleCheckMark()).Sized(100).At(200, 0);
        var group = Show(new EnhancedToggleGroup().Holding(new EnhancedToggle(new ToggleCheckMark()), toggle));
        List<int> reported = [];
        group.SelectIndexHandler += reported.Add;
        // The toggle's own click handlers run before the group changes its selection.
        toggle.ClickHandler += (_, _) => reported.Add(100 + (toggle.IsSelected ? 1 : 0));

        Host.Click(toggle);
        // Hiding drops the selection without a report; the group is shown again at once so that it
        // can be clicked.
        group.Hidden().Node.Active = true;
        Assert.False(toggle.IsSelected);
        Host.Click(toggle);
        Host.Click(toggle);

        // The first click gives 100 and index 1. After the hiding, the second gives the same pair,
        // since nothing is selected. The third finds the toggle still selected, gives 101, and
        // then reports -1 for no selection.
        Assert.Equal([100, 1, 100, 1, 101, -1], reported);
    }

    [Fact]
    public void A_tab_group_shows_one_page_and_takes_the_same_index_again_after_a_reset()
    {
        var (group, changes) = (Show(new TabGroup()), 0);
        TabContent[] pages = [Show(new TabContent()), Show(new TabContent())];
        Array.ForEach(pages, group.AddContent);
        // Three tabs for two pages: the last tab has no page to show.
        for (var i = 0; i < 3; i++)
            group.AddTab(new TabElement());
        group.ChangeHandler += (_, _) => changes++;

        // Only 0 and the first 1 count as changes. The repeated 1 and the indexes -1 and 3, which
        // lie outside the tabs, leave page 1 showing.
        foreach (var index in new[] { 0, 1, 1, -1, 3 })
            group.Index = index;
        Assert.Equal([false, true], pages.Select(page => page.Node.Active));

        group.Reset();
        Assert.DoesNotContain(pages, page => page.Node.Active);
        group.Index = 1;
        group.Tabs[2].Click();
        // Four changes: 0 and 1 before the reset, 1 again after it, and the click on tab 2. That
        // tab has no page, so the current content is null.
        Assert.Equal((4, null), (changes, group.CurrentContent));
        Assert.Equal([false, false, true], group.Tabs.Select(tab => tab.IsActive));
    }

    [Fact]
    public void A_selected_tab_tints_its_surface_and_icon_and_leaves_its_text_as_the_screen_coloured_it()
    {
        // The label is white while both text colours of the tab are black, so any tinting of the
        // text would show.
        var (face, text, icon) = (new Box(), new Label { Color = Color.White }, new Image());
        var tab = Show(
            new TabElement
            {
                TabImage = face,
                TabText = text,
                TabIcon = icon,
                ImageColors = (Color.Black, Color.White),
                IconColors = (Color.Black, Color.White),
                TextNormalColor = Color.Black,
                TextActiveColor = Color.Black,
            }
        );
        tab.Node.AddChild(face);
        tab.Node.AddChild(text);
        tab.Node.AddChild(icon);

        tab.Init();
        Assert.Equal((Color.Black, Color.Black, Color.White), (face.Color, icon.Color, text.Color));
        tab.IsActive = true;
        // The tint fades in, so the new colours are read only after it has had time to finish.
        Host.Advance(0.6);
        Assert.Equal((Color.White, Color.White, Color.White), (face.Color, icon.Color, text.Color));
    }

    [Fact]
    public void A_select_box_wraps_and_always_holds_the_value_that_it_shows()
    {
        var middle = new Node();
        // This box is not put on the stage and no time passes, so its values must change without
        // waiting for an animation.
        var box = new EnhancedSelectBox((middle, new(), new()), () => new(null), new(), new());
        List<object?> changes = [];
        box.ValueChangeCompleteHandler += (_, e) => changes.Add(e.Value);
        box.Init([3, 4, 5]);

        box.BackButton.Click();
        box.NextButton.Click();
        box.SetIndexByValue(9);
        box.SetIndexByValue(5);
        box.Init([7]);

        // Going back from 3 wraps to 5, and going on wraps to 3. The unknown 9 changes nothing, 5
        // is then selected by value, and neither Init reports a change.
        Assert.Equal([5, 3, 5], changes);
        Assert.Equal((7, 7), (box.ValueSelect, Assert.Single(middle.GetInTree<EnhancedSelectBoxItem>()).Value));
    }

    [Fact]
    public void A_select_box_slides_its_entries_dims_only_the_next_and_keeps_its_values_through_a_clear()
    {
        Node[] slots = [new Node().At(0, 0), new Node().At(100, 0), new Node().At(-100, 0)];
        var box = Show(new EnhancedSelectBox(slots, () => new(null), new(), new()).Holding(slots));
        box.Init([3, 4, 5]);
        Host.Advance(1);
        // Single also checks that a slot holds exactly one entry.
        EnhancedSelectBoxItem In(int slot) => slots[slot].GetInTree<EnhancedSelectBoxItem>().Single();
        // The slots are the middle, the next at 100 and the previous at -100; only the next is
        // dimmed.
        Assert.Equal([1, 0.5f, 1], slots.Select(slot => In(Array.IndexOf(slots, slot)).Node.Group.Alpha));

        box.NextButton.Click();
        Host.Step();
        Assert.Equal([true, true, false], slots.Select(slot => Tween.Of(In(Array.IndexOf(slots, slot)).Node).Any()));
        // The slide must be over before the next click, or its leftover tweens would satisfy the
        // check that follows.
        Host.Advance(1);
        box.BackButton.Click();
        Host.Step();
        Assert.All(slots, slot => Assert.NotEmpty(Tween.Of(slot.GetInTree<EnhancedSelectBoxItem>().Single().Node)));

        List<object?> changes = [];
        box.ValueChangeCompleteHandler += (_, e) => changes.Add(e.Value);
        box.ClearAll();
        // ClearAll leaves the values in place, so index 2 still finds 5.
        box.SetIndex(2);
        Assert.Equal([5], changes);
        Assert.Equal(5, box.ValueSelect);
    }

    [Fact]
    public void A_cycling_select_box_goes_round_stops_its_fades_when_hidden_and_ignores_a_click_without_choices()
    {
        Node[] choices = [new(), new(), new()];
        var box = Show(new SelectBox(choices).Sized(100).Holding(choices));
        List<int> seen = [];
        box.IndexChangeHandler += (_, _) => seen.Add(box.Index);
        for (var i = 0; i < 4; i++)
            box.Click();
        // Nothing is chosen at first, so the first click selects index 0 and the fourth wraps
        // round to it.
        Assert.Equal([0, 1, 2, 0], seen);

        Host.Advance(0.25);
        var halfway = choices[0].Group.Alpha;
        box.Node.Active = false;
        Host.Advance(1);
        Assert.Equal(halfway, choices[0].Group.Alpha);
        // The range proves that the fade was caught halfway; a finished one would keep its alpha
        // even if hiding stopped nothing.
        Assert.InRange(halfway, 0.51f, 0.99f);

        var empty = Show(new SelectBox([]).Sized(100));
        empty.Click();
        Assert.Equal(-1, empty.Index);
    }

    [Fact]
    public void A_dropdown_lists_its_latest_values_and_closes_on_a_click_beside_it()
    {
        var list = new Node { Layout = new StackLayout(Axis.Vertical) { Align = Align.Stretch } };
        var dropdown = Show(new EnhancedDropdown(new(), list, () => new DropDownItem(new()).Tall(80)).Sized(300, 80));
        var (shown, picked) = (0, new List<object?>());
        dropdown.ShowDropdownHandler += (_, _) => shown++;
        dropdown.OnSelectHandler += value => picked.Add(value.Key);
        dropdown.UpdateValue([new(1, "a"), new(2, "b")]);
        dropdown.SetDefault(1);
        // The handler has run twice although the list ends closed: selecting a default opens and
        // closes it.
        Assert.Equal((2, false), (shown, dropdown.IsShowDropDown));
        Assert.Equal([2], picked);
        dropdown.SetDefault(0);
        dropdown.UpdateValue([new(1, "a"), new(2, "b"), new(3, "c")]);

        // A row is a button, which takes no click in the application's first half second.
        Host.Advance(0.5);
        Host.Click(dropdown);
        // Row 2 has key 3 only if the earlier rows were removed; with the old two still in front,
        // it would be the row with key 1.
        Host.Click(list.Children[2]);
        Assert.Equal((3, false), (dropdown.ValueSelect.Key, dropdown.IsShowDropDown));

        Host.Click(dropdown);
        Host.Click(new System.Numerics.Vector2(900, 0));
        Assert.False(list.IsShown);

        // A key held by two values selects both in turn, each reported once.
        (shown, picked) = (0, []);
        dropdown.UpdateValue([new(1, "a"), new(2, "b"), new(2, "c")]);
        dropdown.SetKey(2);
        Assert.Equal((2, "c", false), (shown, dropdown.ValueSelect.Label, dropdown.IsShowDropDown));
        Assert.Equal([2, 2], picked);
    }

    [Fact]
    public void A_new_pager_chooses_no_page_and_glides_only_once_its_pages_have_settled()
    {
        var dots = new PageStatus(() => new Box());
        var pager = Show(new EnhancedPage(_ => new(), dots).Sized(400).Holding(new Node().Add(dots).Node));
        pager.Init(3);
        // The page is chosen before the first frame has laid the pages out. One step later the
        // pager still stands at page 0, and it reaches 2 only after the wait.
        pager.Index = 2;
        Host.Step();
        Assert.Equal(0, pager.FindLeastItem());

        Host.Advance(0.6);
        Assert.Equal(2, pager.FindLeastItem());
        // Hiding the pager must take its dots along, though they sit on a node of their own.
        pager.Node.Active = false;
        Assert.False(dots.Node.Active);
    }

    [Fact]
    public void A_pager_rests_every_other_page_takes_only_a_long_drag_and_glides_to_a_hidden_choice_when_shown()
    {
        List<RestCountingPage> pages = [];
        var pager = Show(
            new EnhancedPage(_ =>
            {
                // Keeps the pages in the order of their creation, so that a position in the list
                // is the page's index.
                pages.Add(new RestCountingPage());
                return pages[^1];
            }).Sized(400)
        );
        pager.Init(3);
        pager.Index = 0;
        Host.Advance(0.6);
        Assert.Equal([0, 1, 1], pages.Select(page => page.Rests));

        // A drag of 19.5 springs back and one of 40 turns the page, so the threshold lies between
        // them.
        Host.Drag(default, new(-19.5f, 0), 6);
        Assert.Equal(0, pager.Index);
        Host.Drag(default, new(-40, 0), 4);
        Assert.Equal(1, pager.Index);

        Host.Advance(1);
        pager.Node.Active = false;
        // Index changes at once even while hidden, but FindLeastItem tells where the pages stand.
        // They stay at 1, also for the first frame after showing, and then glide to 2.
        pager.Index = 2;
        Assert.Equal(1, pager.FindLeastItem());
        pager.Node.Active = true;
        Host.Step();
        Assert.Equal(1, pager.FindLeastItem());
        Host.Advance(0.5);
        Assert.Equal(2, pager.FindLeastItem());
    }

    private sealed class RestCountingPage : EnhancedPageItem
    {
        public int Rests { get; private set; }

        /// <summary>
        /// Counts how often the pager puts this page to rest, and keeps the base behaviour.
        /// </summary>
        public override void OnDeactive()
        {
            Rests++;
            base.OnDeactive();
        }
    }

    [Fact]
    public void A_switching_panel_goes_round_its_items_and_anchors_a_hidden_one_to_its_side()
    {
        var (shown, hidden) = (Show(new Label()).Node.At(0, 0), Show(new Label()).Node.At(-900, 0));
        SwitchingPanelItem[] items =
        [
            .. Enumerable.Range(0, 3).Select(_ => Show(new SwitchingPanelItem(shown, hidden).Sized(100))),
        ];
        var panel = Show(new SwitchingPanel(items));
        panel.Init();

        panel.ShowItem(2);
        // The step starts from the panel's current item, not from the one called: on from 2 wraps
        // to 0, and back from 0 wraps to 2.
        items[0].GoNext();
        Assert.Equal(0, panel.CurrentIndex);
        items[0].GoBack();
        Host.Advance(1);

        Assert.Equal(2, panel.CurrentIndex);
        Assert.Equal([-900, -900, 0], items.Select(item => MathF.Round(item.Node.WorldPosition.X)));
        Assert.Equal(new System.Numerics.Vector2(0, 0.5f), items[0].Node.AnchorMin);
    }

    // The drag begins a fifth of the way, past the engine's threshold, and the panel moves from there.
    [Theory]
    [InlineData(119, false)]
    [InlineData(-125, true)]
    public void A_panel_dragged_a_quarter_of_its_width_is_thrown_away(float distance, bool isRemoved)
    {
        // A quarter of the width is 100. Less the fifth spent before the drag begins, 119 moves
        // the panel by 95.2, which is too little, and 125 moves it by exactly 100, which is
        // enough.
        var panel = Show(new DragablePanel().Sized(400));

        Host.Drag(default, new(distance, 0));
        Assert.False(panel.IsDragable);
        Host.Advance(0.6);

        Assert.Equal(isRemoved, panel.IsDestroyed);
        Assert.True(isRemoved || panel is { IsDragable: true, Node: { Position.X: 0, Opacity: 1 } });
    }

    [Fact]
    public void A_panel_hidden_then_shown_again_is_restored_by_a_touch_while_it_springs_back()
    {
        var panel = Show(new DragablePanel().Sized(400));
        panel.Hide();
        panel.Show();
        Host.Advance(1.1);

        // This moves the panel by 40 at most, below the 100 that would throw it away, so it
        // springs back.
        Host.Drag(default, new(-50, 0));
        Assert.False(panel.IsDragable);
        Host.Step();
        // The touch must come while the spring is running; it then ends the tween and restores the
        // panel at once.
        Stage.Current.Input.Press();
        Host.Step();

        Assert.True(panel is { IsDragable: true, Node.Opacity: 1 });
        Assert.Empty(Tween.Of(panel.Node));
        Stage.Current.Input.Release();
    }

    [Fact]
    public void A_stroke_towards_the_top_of_the_window_is_a_swipe_up()
    {
        // Window pixels count downwards from the top, so this pins the vertical sense after the
        // conversion by FromPixels.
        var (top, bottom) = (Stage.Current.Input.FromPixels(640, 0), Stage.Current.Input.FromPixels(640, 700));
        Assert.Equal(DirectionSwipe.up, EnhancedSwipeEvent.CheckDirection(bottom, top));
        Assert.Equal(DirectionSwipe.down, EnhancedSwipeEvent.CheckDirection(top, bottom));
    }

    /// <summary>
    /// Relative to the first case, the second only takes more frames and the third only adds
    /// height, so speed and direction are tested apart.
    /// </summary>
    [Theory]
    [InlineData(-300, 0, 5, 1)]
    [InlineData(-300, 0, 40, 0)]
    [InlineData(-300, 300, 5, 0)]
    public void Only_a_quick_sideways_stroke_is_a_swipe_that_turns_a_page(float x, float y, int frames, int page)
    {
        var pager = Show(new EnhancedPage(_ => new()));
        pager.Init(3);
        Assert.Equal(-1, pager.Index);
        // A new pager stands at -1, so a page is chosen first to give the swipe a starting point.
        pager.Index = 0;
        Show(new EnhancedSwipeEvent().Sized(400)).OnSwipeHandler += pager.OnSwipeEventHandler;

        Host.Drag(default, new(x, y), frames);

        Assert.Equal(page, pager.Index);
    }
}
