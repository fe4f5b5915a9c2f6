using System.Diagnostics.CodeAnalysis;
using GameLogic;

namespace Tarot.Journeys;

// What the player sees.
public sealed partial class Journey
{
    /// <summary>JOURNEY_SIZE=1920x1080 in the environment takes the pictures at another size.</summary>
    private static readonly (int Width, int Height) ScreenSize = Environment
        .GetEnvironmentVariable("JOURNEY_SIZE")
        ?.Split('x')
        is [var width, var height]
        ? (int.Parse(width), int.Parse(height))
        : (1280, 720);

    private static readonly HashSet<PopupName> Pictured = [];

    private PopupController Popups => Get<PopupController>();

    public bool IsShown(string path) => FindAll(path).Any(node => node.WorldOpacity > 0);

    /// <summary>All the text in and below a node, joined by blanks. Numbers have plain blanks between their thousands.</summary>
    public string TextOf(string path) => TextOf(Find(path));

    /// <summary>Waits for a popup to be open and at rest. The first time in a run, its picture is saved under its name.</summary>
    public async Task Shows(PopupName popup, double seconds = 60)
    {
        await Until(
            () =>
                Popups.IsActive(popup)
                && !Popups.IsScreenTransitionInProgress
                && (popup == PopupName.Loading || !Popups.IsActive(PopupName.Loading)),
            seconds,
            $"the popup {popup} is open"
        );
        await Wait(0.5);
        CheckTexts();
        if (Pictured.Add(popup))
            await Snapshot(popup.ToString());
    }

    public Task Shows(string path, double seconds = 60) => Until(() => IsShown(path), seconds, $"{path} is shown");

    public Task Hides(PopupName popup, double seconds = 60) =>
        Until(
            () => !Popups.IsActive(popup) && !Popups.IsScreenTransitionInProgress,
            seconds,
            $"the popup {popup} is closed"
        );

    public Task Hides(string path, double seconds = 60) => Until(() => !IsShown(path), seconds, $"{path} is gone");

    /// <summary>Waits for a text to appear in or below a node.</summary>
    /// <remarks>On a system of another language than French, whose words the journeys expect, it waits a moment and goes
    /// on: such a run is for the pictures.</remarks>
    public async Task Reads(string path, string part, double seconds = 60)
    {
        bool Holds() => FindAll(path).Any(node => TextOf(node).Contains(Plain(part)));
        if (!Culture.StartsWith("fr", StringComparison.Ordinal))
        {
            var end = Clock.GetUtcNow().AddSeconds(Math.Min(seconds, 3));
            await Until(() => Holds() || Clock.GetUtcNow() >= end, seconds + 1);
            return;
        }
        await Until(Holds, seconds, $"{path} reads \"{part}\"");
    }

    /// <summary>Saves the screen as artifacts/screens/NAME.png, and fails when a text on it does not fit.</summary>
    public Task Snapshot(string name)
    {
        Host.SaveScreenshot(Repository.Screenshot(name));
        CheckTexts();
        CheckLog();
        return Task.CompletedTask;
    }

    /// <summary>Ends the journey with a picture of the screen and a list of what can be clicked.</summary>
    [DoesNotReturn]
    public void Fail(string message) => Fail<object>(message);

    private static string Plain(string text) => text.Replace('\u202F', ' ').Replace('\u00A0', ' ');

    private static IEnumerable<Label> LabelsOf(Node node) =>
        node.GetInTree<Label>().Where(label => label is { Enabled: true, Text: not "", Node.WorldOpacity: > 0 });

    public static string TextOf(Node node) => Plain(string.Join(' ', LabelsOf(node).Select(label => label.PlainText)));

    private void CheckTexts()
    {
        var cut = LabelsOf(Host.Stage.Root).Where(label => label is { MayBeCut: false, IsCut: true }).ToList();
        if (cut.Count > 0)
            Fail(
                $"Text does not fit: {string.Join("; ", cut.Select(label => $"\"{label.PlainText}\" in {label.Node} ({label.Node.Size})"))}"
            );
    }

    [DoesNotReturn]
    private T Fail<T>(string message)
    {
        if (Stage.CurrentOrNull is not { } stage)
            throw new JourneyException(message);
        var picture = Path.GetFullPath(Repository.Screenshot("../failure"));
        Host.SaveScreenshot(picture);
        var controls = stage
            .Root.GetInTree<Button>()
            .Where(button => Reach([button]) is not null)
            .Select(button => button.Node.Path);
        throw new JourneyException(
            $"{message}\nPicture: {picture}\nOn screen: {TextOf(stage.Root)}\nClickable: {string.Join(", ", controls)}"
        );
    }
}
