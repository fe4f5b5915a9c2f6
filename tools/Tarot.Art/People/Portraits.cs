/*
 * Defines the computer players and the host as figures and turns them into square portraits.
 * Create draws each member of Cast, then the host, then a plain silhouette as the default picture.
 * Portrait supplies the backdrop and leaves the placing of the figure to Figure.Framed. Host is
 * public because Guide draws the same man in its poses.
 */
using static Tarot.Art.People.Bodies;
using static Tarot.Art.People.Gender;
using static Tarot.Art.People.Hairstyles;

namespace Tarot.Art.People;

/// <summary>The computer players, shipped with the game so that they have faces offline too.</summary>
public sealed class Portraits : Family
{
    private const double Side = 508;

    /// <summary>
    /// Create repeats these after six portraits, with a shift of one for each full round.
    /// </summary>
    private static readonly string[] Backdrops = ["#C9B6E8", "#F6D3A8", "#9FD6CB", "#A5C6EE", "#F4B8BF", "#C6DFA4"];

    /// <summary>Men have the odd numbers and women the even ones, counting from 1.</summary>
    public static IReadOnlyList<Figure> Cast { get; } =
    [
        new(Male, Peach, Faces.Kind, new(Short, Silver), new(Clothes.Rollneck, Teal), new Worn(Patriarch, Silver)),
        new(Female, Umber, Faces.Merry, new(Bob, Raven), new(Clothes.Tee, Gold)),
        new(Male, Amber, Faces.Merry, new(Crew, Raven), new(Clothes.Shirt, Blue)),
        new(Female, Fair, Faces.Freckled, new(Waves, Ginger), new(Clothes.Dotted, Teal)),
        new(
            Male,
            Fair,
            Faces.Sly,
            new(Short, Chestnut),
            new(Clothes.Sailor, Navy),
            new(Handlebar, Chestnut),
            new(Hats.Beret, Red)
        ),
        new(Female, Peach, Faces.Kind, new(Bun, Silver), new(Clothes.Gown, Plum), new Worn(Eyewear.Round, Gold)),
        new(Male, Ebony, Faces.Merry, new(Curls, Raven), new(Clothes.Blazer, Wine), new Worn(Eyewear.Square, Gold)),
        new(Female, Honey, Faces.Winking, new(Ponytail, Chestnut), new(Clothes.Hoodie, Red)),
        new(
            Male,
            Peach,
            Faces.Laughing,
            new(Receding, Silver),
            new(Clothes.Waistcoat, Navy),
            new(Chevron, Silver),
            new(Hats.Boater, Red)
        ),
        new(Female, Ebony, Faces.Kind, new(Afro, Raven), new(Clothes.Gown, Red), new Worn(Hats.Flowers, Orange)),
        new(Male, Fair, Faces.Bold, new(Quiff, Ginger), new(Clothes.Plaid, Green), new Worn(Trimmed, Ginger)),
        new(
            Female,
            Fair,
            Faces.Kind,
            new(Hairstyles.Long, Blond),
            new(Clothes.Scarf, Navy),
            new Worn(Hats.Beret, Navy)
        ),
    ];

    /// <summary>The host of the card room: the tutorial's guide, and the face of official messages.</summary>
    public static Figure Host { get; } =
        new(
            Male,
            Peach,
            Faces.Merry,
            new(Short, Silver),
            new(Clothes.Waistcoat, Teal),
            new(Handlebar, Silver),
            new(Eyewear.Round, Gold)
        );

    /// <summary>
    /// A figure's place in Cast fixes its file name, so inserting one in the middle renumbers those
    /// after it and upsets the alternation of men and women. Adding index / 6 shifts the second
    /// round: index 6 takes backdrop 1 instead of 0, and index 11 takes 0. Without the shift each
    /// backdrop would go to two men or two women, as six is even. In the silhouette, torso, neck
    /// and head share one colour so that they merge.
    /// </summary>
    public override IEnumerable<Asset> Create() =>
        [
            .. Cast.Select(
                (figure, index) =>
                    Portrait(figure, Backdrops[(index + index / 6) % Backdrops.Length])
                        .SaveAs($"art/portraits/{index + 1}")
            ),
            Portrait(Host, PaleGold).SaveAs("art/portraits/admin"),
            Figure
                .Framed(
                    new Picture(Side).Rect(0, 0, Side, Side, "#3A4E7A"),
                    p => Head(p.Path(Torso + "z", Quiet).Rect(-40, 80, 80, 90, Quiet), Quiet)
                )
                .SaveAs("art/portraits/default"),
        ];

    /// <summary>
    /// The picture is created first because the gradient is requested from the same picture that it
    /// fills.
    /// </summary>
    private static Picture Portrait(Figure figure, string backdrop)
    {
        var picture = new Picture(Side);
        return Figure.Framed(
            picture.Rect(0, 0, Side, Side, picture.Linear(backdrop.Lighter(0.25), backdrop)),
            figure.Draw
        );
    }
}
