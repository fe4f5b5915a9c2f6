/*
 * Turns a table of names and Material glyphs into square white icons, and adds pictures of the
 * card suits. Create is an iterator, so each picture is drawn when the caller asks for it: first
 * the glyphs, then two pictures for each suit, one plain white and one in colour with a rim. Both
 * suit pictures come from Sign, which draws the suit's own outline instead of a Material glyph. A
 * table key or a suit's name becomes the file name, so renaming one moves the asset.
 */
using Material.Icons;

namespace Tarot.Art.Interface;

/// <summary>White interface icons, tinted by the game. To add one, add a line.</summary>
public sealed class Icons : Family
{
    /// <summary>
    /// The side of the square box for glyphs and suits alike. It is a double, so Side / 2 would
    /// stay exact for an odd side as well; here it is 48, the middle.
    /// </summary>
    private const double Side = 96;

    /// <summary>
    /// The key is the last part of the path, as in art/icons/account-add, and the value is the
    /// glyph drawn there. The entries are set through the indexer, so a key written twice does not
    /// throw: the later glyph silently replaces the earlier one. Keys share their folder with the
    /// plain suit icons, so a key must not equal a suit's name, or two assets would claim one path.
    /// Two keys may point to the same glyph without harm.
    /// </summary>
    private static readonly Dictionary<string, MaterialIconKind> Glyphs = new()
    {
        ["account"] = MaterialIconKind.Account,
        ["account-add"] = MaterialIconKind.AccountPlus,
        ["account-remove"] = MaterialIconKind.AccountRemove,
        ["account-switch"] = MaterialIconKind.AccountSwitch,
        ["arrow-down"] = MaterialIconKind.ArrowDownBold,
        ["arrow-left"] = MaterialIconKind.ArrowLeftBold,
        ["arrow-right"] = MaterialIconKind.ArrowRightBold,
        ["arrow-up"] = MaterialIconKind.ArrowUpBold,
        ["back"] = MaterialIconKind.ArrowLeft,
        ["bell"] = MaterialIconKind.Bell,
        ["block"] = MaterialIconKind.Cancel,
        ["bolt"] = MaterialIconKind.LightningBolt,
        ["book"] = MaterialIconKind.BookOpenPageVariant,
        ["calendar"] = MaterialIconKind.CalendarMonth,
        ["cards"] = MaterialIconKind.Cards,
        ["cart"] = MaterialIconKind.Cart,
        ["chart"] = MaterialIconKind.ChartBar,
        ["chat"] = MaterialIconKind.Chat,
        ["check"] = MaterialIconKind.CheckBold,
        ["check-circle"] = MaterialIconKind.CheckCircle,
        ["chevron-down"] = MaterialIconKind.ChevronDown,
        ["chevron-left"] = MaterialIconKind.ChevronLeft,
        ["chevron-right"] = MaterialIconKind.ChevronRight,
        ["chevron-up"] = MaterialIconKind.ChevronUp,
        ["chip"] = MaterialIconKind.PokerChip,
        ["clock"] = MaterialIconKind.ClockOutline,
        ["close"] = MaterialIconKind.Close,
        ["clover"] = MaterialIconKind.Clover,
        ["copy"] = MaterialIconKind.ContentCopy,
        ["crown"] = MaterialIconKind.Crown,
        ["dice"] = MaterialIconKind.Dice5,
        ["dog"] = MaterialIconKind.Dog,
        ["download"] = MaterialIconKind.Download,
        ["edit"] = MaterialIconKind.Pencil,
        ["error"] = MaterialIconKind.AlertCircle,
        ["exit"] = MaterialIconKind.ExitToApp,
        ["eye"] = MaterialIconKind.Eye,
        ["eye-off"] = MaterialIconKind.EyeOff,
        ["face"] = MaterialIconKind.FaceMan,
        ["fast-forward"] = MaterialIconKind.FastForward,
        ["female"] = MaterialIconKind.GenderFemale,
        ["filter"] = MaterialIconKind.Filter,
        ["fire"] = MaterialIconKind.Fire,
        ["flag"] = MaterialIconKind.Flag,
        ["fleur"] = MaterialIconKind.FleurDeLis,
        ["friends"] = MaterialIconKind.AccountGroup,
        ["gem"] = MaterialIconKind.DiamondStone,
        ["gift"] = MaterialIconKind.Gift,
        ["glasses"] = MaterialIconKind.Glasses,
        ["globe"] = MaterialIconKind.Web,
        ["hair"] = MaterialIconKind.HairDryer,
        ["hand"] = MaterialIconKind.HandPointingUp,
        ["handshake"] = MaterialIconKind.Handshake,
        ["hanger"] = MaterialIconKind.Hanger,
        ["hat"] = MaterialIconKind.HatFedora,
        ["help"] = MaterialIconKind.HelpCircle,
        ["history"] = MaterialIconKind.History,
        ["home"] = MaterialIconKind.Home,
        ["hourglass"] = MaterialIconKind.TimerSand,
        ["inbox"] = MaterialIconKind.Inbox,
        ["info"] = MaterialIconKind.Information,
        ["key"] = MaterialIconKind.KeyVariant,
        ["language"] = MaterialIconKind.Translate,
        ["link"] = MaterialIconKind.LinkVariant,
        ["list"] = MaterialIconKind.FormatListBulleted,
        ["lock"] = MaterialIconKind.Lock,
        ["login"] = MaterialIconKind.Login,
        ["logout"] = MaterialIconKind.Logout,
        ["mail"] = MaterialIconKind.Email,
        ["mail-open"] = MaterialIconKind.EmailOpen,
        ["male"] = MaterialIconKind.GenderMale,
        ["medal"] = MaterialIconKind.Medal,
        ["megaphone"] = MaterialIconKind.Bullhorn,
        ["menu"] = MaterialIconKind.Menu,
        ["minus"] = MaterialIconKind.MinusThick,
        ["more"] = MaterialIconKind.DotsHorizontal,
        ["music"] = MaterialIconKind.Music,
        ["music-off"] = MaterialIconKind.MusicOff,
        ["mute"] = MaterialIconKind.MessageOff,
        ["news"] = MaterialIconKind.Newspaper,
        ["notepad"] = MaterialIconKind.Notebook,
        ["palette"] = MaterialIconKind.Palette,
        ["pause"] = MaterialIconKind.Pause,
        ["piggy"] = MaterialIconKind.PiggyBank,
        ["play"] = MaterialIconKind.Play,
        ["plus"] = MaterialIconKind.PlusThick,
        ["podium"] = MaterialIconKind.Podium,
        ["quest"] = MaterialIconKind.FlagCheckered,
        ["refresh"] = MaterialIconKind.Refresh,
        ["robot"] = MaterialIconKind.Robot,
        ["rocket"] = MaterialIconKind.RocketLaunch,
        ["save"] = MaterialIconKind.ContentSave,
        ["school"] = MaterialIconKind.School,
        ["search"] = MaterialIconKind.Magnify,
        ["send"] = MaterialIconKind.Send,
        ["settings"] = MaterialIconKind.Cog,
        ["share"] = MaterialIconKind.ShareVariant,
        ["shield"] = MaterialIconKind.Shield,
        ["shield-star"] = MaterialIconKind.ShieldStar,
        ["shirt"] = MaterialIconKind.TshirtCrew,
        ["shuffle"] = MaterialIconKind.ShuffleVariant,
        ["slot"] = MaterialIconKind.SlotMachine,
        ["smile"] = MaterialIconKind.EmoticonHappyOutline,
        ["sort"] = MaterialIconKind.Sort,
        ["sparkles"] = MaterialIconKind.Creation,
        ["spinner"] = MaterialIconKind.Loading,
        ["star"] = MaterialIconKind.Star,
        ["star-outline"] = MaterialIconKind.StarOutline,
        ["store"] = MaterialIconKind.Store,
        ["swap"] = MaterialIconKind.SwapHorizontal,
        ["swords"] = MaterialIconKind.SwordCross,
        ["table"] = MaterialIconKind.TableFurniture,
        ["tag"] = MaterialIconKind.Tag,
        ["target"] = MaterialIconKind.Target,
        ["thumb-down"] = MaterialIconKind.ThumbDown,
        ["thumb-up"] = MaterialIconKind.ThumbUp,
        ["ticket"] = MaterialIconKind.TicketConfirmation,
        ["tools"] = MaterialIconKind.Tools,
        ["trash"] = MaterialIconKind.Delete,
        ["trophy"] = MaterialIconKind.Trophy,
        ["undo"] = MaterialIconKind.Undo,
        ["unlock"] = MaterialIconKind.LockOpenVariant,
        ["video"] = MaterialIconKind.MovieOpenPlay,
        ["volume"] = MaterialIconKind.VolumeHigh,
        ["volume-off"] = MaterialIconKind.VolumeOff,
        ["warning"] = MaterialIconKind.Alert,
        ["wifi"] = MaterialIconKind.Wifi,
        ["wifi-1"] = MaterialIconKind.WifiStrength1,
        ["wifi-2"] = MaterialIconKind.WifiStrength2,
        ["wifi-3"] = MaterialIconKind.WifiStrength3,
        ["wifi-4"] = MaterialIconKind.WifiStrength4,
        ["wifi-off"] = MaterialIconKind.WifiOff,
    };

    /// <summary>
    /// Runs again from the start for each enumeration, drawing new pictures each time, so a caller
    /// that needs the assets twice should keep them in a list.
    /// </summary>
    public override IEnumerable<Asset> Create()
    {
        // The glyph is centred at (48, 48) and given the full side of 96, with no margin added
        // here; any space around it comes from the glyph's own shape.
        foreach (var (name, glyph) in Glyphs)
            yield return new Picture(Side).Icon(glyph, Side / 2, Side / 2, Side, White).SaveAs($"art/icons/{name}");

        // Suits are handled apart from the table because their shape comes from Suit.Sign, and
        // because each one yields two assets in two folders.
        foreach (var suit in Suit.All)
        {
            // No rim is passed, so this picture is a single white shape like the glyphs and can
            // take a tint in the same way.
            yield return Sign(suit, White).SaveAs($"art/icons/{suit.Name}");
            // The colours are fixed in this picture, under art/suits, and the rim contrasts with
            // the fill: red gets an ivory rim, while a black suit is ivory with a dark rim. Both
            // calls use the same scale and rim width, so the four signs keep the same weight when
            // they stand side by side.
            yield return (suit.IsRed ? Sign(suit, "#DE3F4B", rim: Ivory) : Sign(suit, Ivory, rim: Ink)).SaveAs(
                $"art/suits/{suit.Name}"
            );
        }
    }

    // These signs stand in text on dark panels: a black suit is drawn light there, since a dark one inside a light rim
    // reads as an outline; the rim keeps a red one clear of the panel, and at text size a thinner one melts into it.
    private const double RimWidth = 20;

    /// <summary>
    /// Draws the suit's outline about the middle of the box. The rim must come before the fill: a
    /// line runs along the outline with half its width on either side, and the fill then covers the
    /// inner half. Of the 20 units, 10 stay visible, which the scale of 0.8 makes 8 in the finished
    /// picture. The same scale leaves 48 / 0.8 = 60 units from the middle to each edge, so a rimmed
    /// outline can reach 50 before its rim is cut off. With a null rim only the fill is drawn, at
    /// the same size.
    /// </summary>
    private static Picture Sign(Suit suit, string fill, string? rim = null) =>
        new Picture(Side).At(
            Side / 2,
            Side / 2,
            p => (rim is null ? p : p.Line(suit.Sign, rim, RimWidth)).Path(suit.Sign, fill),
            0.8
        );
}
