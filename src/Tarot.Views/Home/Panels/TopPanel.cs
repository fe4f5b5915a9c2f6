/*
 * Builds the bar docked to the top edge, with the profile on the left, the logo, and a row of
 * status widgets and round buttons on the right. GatedPanel shows and hides it, and supplies its
 * height of 170.
 */
namespace Com.Ondrel.View.Home;

/// <summary>The top bar: who is playing, their chips, their mail and the settings.</summary>
public sealed class TopPanel : GatedPanel
{
    private const int SettingsTab = 1;

    /// <summary>
    /// Keeps GatedPanel from listening for full-screen popups, so the bar stays while they are
    /// open; logout and the tutorial status still hide it.
    /// </summary>
    protected override bool YieldsToScreens => false;

    /// <summary>
    /// Profile and settings both open PopupName.Profile; the settings button differs by passing
    /// SettingsTab as the tab index.
    /// </summary>
    protected override Node Build() =>
        Layers(
            Layers(
                    new ProfileWidget().Named("Profile").Anchored(Anchors.Left, Space.Large),
                    Illustration("brand/wordmark").Named("Logo"),
                    Row(
                            Space.Medium,
                            new NetworkStatus(),
                            new CreditWidget().Named("Credit"),
                            RoundEntry(
                                "Inbox",
                                PopupName.Inbox,
                                IconButton("mail")
                                    .Holding(
                                        new InboxNotifyComponent().Pinned(Anchors.TopRight, -Space.Small, -Space.Small)
                                    )
                            ),
                            new FeatureEntry(PopupName.Messenger, new MessengerComponent()).Named("Messenger"),
                            RoundEntry(
                                "Settings",
                                PopupName.Profile,
                                IconButton("settings"),
                                new() { TabIndex = SettingsTab }
                            )
                        )
                        .Anchored(Anchors.Right, -Space.Large),
                    Divider(Palette.GoldLine.WithAlpha(0.18f)).Docked(Anchors.Bottom, Sizes.Line)
                )
                .With(new Box { Color = Palette.Glass })
                .Docked(Anchors.Top, BarHeight)
        );

    /// <summary>
    /// The popup is given twice: FeatureEntry uses it for the entry and OpenWindowWidget for the
    /// button within. Without data the popup is opened with null, as for the inbox.
    /// </summary>
    private static FeatureEntry RoundEntry(
        string name,
        PopupName popup,
        EnhancedButton button,
        PopupData? data = null
    ) => new FeatureEntry(popup, new OpenWindowWidget(popup, button, data)).Named(name);
}
