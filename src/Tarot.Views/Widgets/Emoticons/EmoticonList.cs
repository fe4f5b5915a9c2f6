/*
 * Loads the emoticon settings when the view initialises, adds one EmoticonButton for each entry to
 * a grid, and relays their clicks through SelectEmoticonHandler.
 */
using GameLogic.Theme;

namespace Com.Ondrel.View.Component;

/// <summary>A grid with a button for each emoticon of the settings.</summary>
public sealed class EmoticonList(int columns, float size = 128, float gap = Space.Medium) : BaseView
{
    private readonly Node _listParent = new() { Layout = new GridLayout(columns, gap) { Cell = new(size) } };

    public event Action<string>? SelectEmoticonHandler;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    protected override Node Build() => _listParent;

    protected override void OnCreate() => Init();

    protected override void OnInit() => AddButtons().Forget();

    private async Task AddButtons()
    {
        var (_, settings) = await AssetController.LoadAsset<EmoticonSettings>(EmoticonSettings.Key, Destroyed);
        // Null settings leave the grid empty. The lambda reads the event at click time, so a
        // subscriber may come after the buttons.
        foreach (var emoticon in settings?.Emoticons ?? [])
            _listParent
                .AddChild(new EmoticonButton())
                .UpdateData(emoticon, code => SelectEmoticonHandler?.Invoke(code));
    }
}
