/*
 * Turns shelves of wearable pieces into layered shop images and a JSON index that describes them.
 * Items crosses the shelves with the genders and numbers the results, and Item.Layers yields the
 * drawings for each colour of a piece. Create saves those layers, the bot portraits and the
 * category icons, then writes the same ids and image names into the index, so both must come from
 * one item list. Showcase instead dresses a whole figure in one piece at a time.
 */
using System.Text;
using System.Text.Json;
using Material.Icons;

namespace Tarot.Art.People;

/// <summary>The layers of the avatar shop, and the index from which the backend fills its catalogue.</summary>
public sealed class Avatars : Family
{
    /// <summary>
    /// Larger depths lie further back: skin is 80, clothes 60, hats 20. This must stay above the
    /// largest shelf depth so that back hair falls behind the body.
    /// </summary>
    private const int BehindEverything = 90;
    /// <summary>
    /// The comparison is inclusive, so a piece priced at exactly 20000 gets the limited stock;
    /// cheaper ones report a limit of 0.
    /// </summary>
    private const int LuxuryPrice = 20000;
    private const int LuxuryStock = 500;
    private const int BotType = 1;
    private const int AdminType = 2;

    // Ids follow positions in these lists and players own items by id: add new pieces at the end.
    private static readonly Shelf[] Shelves =
    [
        new(11, "skin", 80, MaterialIconKind.Account, [Bodies.Plain], IsRequired: true),
        new(12, "face", 50, MaterialIconKind.EmoticonHappy, Faces.All, IsRequired: true),
        new(21, "hair", 40, MaterialIconKind.HairDryer, Hairstyles.All, IsRequired: true),
        new(22, "beard", 45, MaterialIconKind.Mustache, Hairstyles.Beards),
        new(31, "clothes", 60, MaterialIconKind.TshirtCrew, Clothes.All, IsRequired: true),
        new(41, "hats", 20, MaterialIconKind.HatFedora, Hats.All),
        new(51, "glasses", 30, MaterialIconKind.Glasses, Eyewear.All),
    ];

    public override IEnumerable<Asset> Create()
    {
        // Made into a list because both the images and the index walk it.
        var items = Items().ToList();
        // Bots are numbered from 1 by position in the cast, while the host has the fixed id 100. A
        // hundredth cast member would take the host's id and image name.
        var bots = Portraits
            .Cast.Select((figure, index) => (Id: index + 1, Type: BotType, Figure: figure))
            .Append((Id: 100, Type: AdminType, Figure: Portraits.Host))
            .ToList();
        return
        [
            .. items
                .SelectMany(item => item.Layers)
                .Select(layer => Canvas(layer.Draw).SaveAs($"images/avatar/{layer.Name}")),
            .. bots.Select(bot => Canvas(bot.Figure.Draw).SaveAs($"images/avatar/bot-{bot.Id}")),
            .. Shelves.Select(shelf =>
                new Picture(96).Icon(shelf.Icon, 48, 48, 96, White).SaveAs($"images/avatar/category-{shelf.Name}")
            ),
            Index(
                ("categories", Shelves.GroupBy(shelf => shelf.Id / 10).Select(Tab)),
                ("items", items.Select(Describe)),
                (
                    "bots",
                    bots.Select(bot => new
                    {
                        id = bot.Id,
                        type = bot.Type,
                        image = Served($"bot-{bot.Id}"),
                    })
                )
            ),
        ];
    }

    /// <summary>
    /// Pieces for one gender all appear. For the rest, id / 1000 has the parity of the gender value
    /// and the id that of the position, so neighbouring pieces alternate between genders: 311001
    /// passes (311 and 1 are odd), 310001 does not.
    /// </summary>
    public override IEnumerable<Asset> Showcase(IReadOnlyList<Asset> assets) =>
        Items()
            .Where(item => item.Piece.OnlyFor is not null || item.Id / 1000 % 2 == item.Id % 2)
            .Select(item => Canvas(Model(item).Draw).SaveAs(item.Piece.Name));

    private static Figure Model(Item item)
    {
        // The id picks the colour, so the choice varies between pieces yet stays the same from run
        // to run: 311001 % 5 is 1, the second colour of the tee.
        var worn = new Worn(item.Piece, item.Piece.Colours[item.Id % item.Piece.Colours.Length]);
        var hair = new Worn(item.Gender == Gender.Male ? Hairstyles.Short : Hairstyles.Long, Hairstyles.Chestnut);
        var model = new Figure(
            item.Gender,
            Bodies.Skins[item.Id % Bodies.Skins.Length],
            Faces.Kind,
            hair,
            new(Clothes.Tee, Blue)
        );
        // A face is passed without a colour because Figure tints it with the skin. Shelves not
        // named here go on as extras, over the hair.
        return item.Shelf.Name switch
        {
            "skin" => model,
            "face" => model with { Face = item.Piece },
            "hair" => model with { Hair = worn },
            "clothes" => model with { Top = worn },
            _ => model with { Extras = [worn] },
        };
    }

    /// <summary>
    /// Layers share this canvas and origin, so they stack without offsets. The torso ends at 256 +
    /// 500 * 1.13 = 821, just past the bottom edge at 816.
    /// </summary>
    private static Picture Canvas(Action<Picture> draw) => Figure.Framed(new Picture(508, 816), draw);

    /// <summary>
    /// The name must equal the one Create saves under images/avatar, or the index points at a
    /// missing picture.
    /// </summary>
    private static string Served(string name) => $"avatar/{name}.png";

    /// <summary>
    /// Positions are counted before the gender filter, so a piece keeps its number even where the
    /// other gender skips a neighbour: the gown ends in 012 although women have no tuxedo. A
    /// position above 999 would spill into the gender digit.
    /// </summary>
    private static IEnumerable<Item> Items() =>
        from shelf in Shelves
        from gender in Enum.GetValues<Gender>()
        from entry in shelf.Pieces.Index()
        where (entry.Item.OnlyFor ?? gender) == gender
        select new Item(shelf.Id * 10000 + (int)gender * 1000 + entry.Index + 1, shelf, gender, entry.Item);

    /// <summary>
    /// Shelves are grouped by the tens of their id, so 11 and 12 form tab 1. The first shelf with a
    /// choice lends its name and icon; a group without one makes First throw.
    /// </summary>
    private static object Tab(IGrouping<int, Shelf> shelves) =>
        Category(
            shelves.First(shelf => shelf.IsShown),
            shelves.Key,
            [.. shelves.Select(shelf => Category(shelf, shelf.Id, []))]
        );

    /// <summary>
    /// The 308 is 816 - 508, which puts the square frame at the bottom of the canvas, over the
    /// torso. The list is compared by reference, so Clothes.All must keep returning the same
    /// instance.
    /// </summary>
    private static object Category(Shelf shelf, int id, object[] subCategories) =>
        new
        {
            id,
            name = shelf.Name,
            image = Served($"category-{shelf.Name}"),
            posX = 0,
            // How far to raise a thumbnail so that a square frame shows the item.
            posY = shelf.Pieces == Clothes.All ? 308 : 0,
            isBody = shelf.IsBody,
            isShown = shelf.IsShown,
            isRequired = shelf.IsRequired,
            subCategories,
        };

    /// <summary>
    /// Layer ids append a two-digit position to the item id, so item 311001 starts at 31100100. A
    /// colour or back inserted before others shifts the ids after it, and more than 100 layers
    /// would run into the next item.
    /// </summary>
    private static object Describe(Item item) =>
        new
        {
            id = item.Id,
            categoryId = item.Shelf.Id,
            gender = (int)item.Gender,
            name = item.Piece.Name,
            price = item.Piece.Price,
            starter = item.Piece.Price == 0,
            isNew = item.Piece.Price > 0 && item.Piece == item.Shelf.Pieces[^1],
            limitSale = item.Piece.Price >= LuxuryPrice ? LuxuryStock : 0,
            images = item.Layers.Select(
                (layer, index) =>
                    new
                    {
                        id = item.Id * 100 + index,
                        color = layer.Colour[1..],
                        layer = layer.Depth,
                        image = Served(layer.Name),
                    }
            ),
        };

    /// <summary>Writes one entry to a line, which keeps the file small and its changes readable.</summary>
    private static Asset Index(params (string Key, IEnumerable<object> Entries)[] lists)
    {
        var members = lists.Select(list =>
            $"  \"{list.Key}\": [\n    {string.Join(",\n    ", list.Entries.Select(entry => JsonSerializer.Serialize(entry)))}\n  ]"
        );
        return new Asset("seed/avatar-items.json", Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", members)}\n}}\n"));
    }

    private sealed record Shelf(
        int Id,
        string Name,
        int Depth,
        MaterialIconKind Icon,
        IReadOnlyList<Piece> Pieces,
        bool IsRequired = false
    )
    {
        /// <summary>
        /// Compares array references, so it holds for a shelf whose first piece uses the Skins
        /// array itself, as the body and the faces do. An empty shelf would throw.
        /// </summary>
        public bool IsBody => Pieces[0].Colours == Bodies.Skins;

        public bool IsShown => Pieces.Count > 1;
    }

    private sealed record Layer(string Name, string Colour, int Depth, Action<Picture> Draw);

    private sealed record Item(int Id, Shelf Shelf, Gender Gender, Piece Piece)
    {
        public IEnumerable<Layer> Layers => Piece.Colours.SelectMany(LayersIn);

        private IEnumerable<Layer> LayersIn(string colour)
        {
            // Gives names such as m-skin-plain-f2c29b. Colours within a piece must differ, or two
            // layers would share a file.
            var name = $"{Gender.ToString()[0]}-{Shelf.Name}-{Piece.Name}-{colour[1..]}".ToLowerInvariant();
            var fit = new Fit(colour, Gender);
            yield return new Layer(name, colour, Shelf.Depth, p => Piece.Front(p, fit));
            if (Piece.Back is { } back)
                yield return new Layer($"{name}-back", colour, BehindEverything, p => back(p, fit));
        }
    }
}
