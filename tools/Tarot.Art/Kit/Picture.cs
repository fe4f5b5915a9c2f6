using System.Text;
using System.Text.RegularExpressions;

namespace Tarot.Art.Kit;

/// <summary>An SVG under construction. Every call draws over what is there and returns the picture.</summary>
public sealed partial class Picture(double width, double height)
{
    private readonly StringBuilder _body = new();
    private readonly Dictionary<string, string> _definitions = [];

    public Picture(double side)
        : this(side, side) { }

    public Picture Rect(double x, double y, double w, double h, string fill, double radius = 0) =>
        Add(
            $"""<rect x="{x}" y="{y}" width="{w}" height="{h}"{(radius > 0 ? $" rx=\"{radius}\"" : "")}{Paint("fill", fill)}/>"""
        );

    public Picture Circle(double x, double y, double radius, string fill) =>
        Add($"""<circle cx="{x}" cy="{y}" r="{radius}"{Paint("fill", fill)}/>""");

    public Picture Ellipse(double x, double y, double rx, double ry, string fill) =>
        Add($"""<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}"{Paint("fill", fill)}/>""");

    public Picture Path(string data, string fill) => Add($"""<path d="{data}"{Paint("fill", fill)}/>""");

    /// <summary>Strokes path data with round ends and corners.</summary>
    public Picture Line(string data, string colour, double thickness) =>
        Add($"""<path d="{data}" fill="none"{Paint("stroke", colour)} stroke-width="{thickness}"/>""");

    public Picture Ring(double x, double y, double radius, string colour, double thickness) =>
        Line(Shapes.Circle(x, y, radius), colour, thickness);

    /// <summary>A soft round light; cheaper to draw than a blur.</summary>
    public Picture Glow(double x, double y, double radius, string colour, double strength = 0.6) =>
        Circle(x, y, radius, Radial(colour.Alpha(strength), colour.Alpha(strength * 0.3), colour.Alpha(0)));

    /// <summary>Draws with the origin moved to (x, y), then turned clockwise by degrees and scaled.</summary>
    public Picture At(double x, double y, Action<Picture> draw, double scale = 1, double turn = 0) =>
        Transformed(
            $"translate({x} {y}){(turn == 0 ? "" : $" rotate({turn})")}{(scale == 1 ? "" : $" scale({scale:0.###})")}",
            draw
        );

    public Picture Transformed(string transform, Action<Picture> draw) => Group($"transform=\"{transform}\"", draw);

    public Picture Faded(double opacity, Action<Picture> draw) => Group($"opacity=\"{opacity}\"", draw);

    public Picture Clipped(string data, Action<Picture> draw) =>
        Group($"clip-path=\"{Define("clipPath", $"><path d=\"{data}\"/>")}\"", draw);

    /// <summary>Draws, then draws the reflection in the vertical line at x.</summary>
    public Picture Mirrored(Action<Picture> draw, double x = 0) =>
        With(draw).Transformed($"matrix(-1 0 0 1 {2 * x} 0)", draw);

    /// <summary>Draws a number of times, evenly turned about (x, y).</summary>
    public Picture Around(double x, double y, int times, Action<Picture> draw) =>
        Each(times, index => At(x, y, draw, turn: 360.0 * index / times));

    public Picture Each(int times, Action<int> draw) => Each(Enumerable.Range(0, times), draw);

    public Picture Each<T>(IEnumerable<T> items, Action<T> draw)
    {
        foreach (var item in items)
            draw(item);
        return this;
    }

    public Picture With(Action<Picture>? draw)
    {
        draw?.Invoke(this);
        return this;
    }

    /// <summary>A fill that runs through evenly spaced colours from the top of a shape to its bottom.</summary>
    public string Linear(params string[] colours) => Define("linearGradient", $" x2=\"0\" y2=\"1\">{Stops(colours)}");

    /// <summary>A fill that runs through evenly spaced colours from the centre of a shape to its edge.</summary>
    public string Radial(params string[] colours) => Define("radialGradient", $">{Stops(colours)}");

    /// <summary>Finishes the picture as the file at a path under the assets folder, given without extension.</summary>
    public Asset SaveAs(string path)
    {
        var definitions =
            _definitions.Count == 0
                ? ""
                : $"<defs>{string.Concat(_definitions.Select(pair => pair.Key.Replace("{id}", pair.Value)))}</defs>";
        var content = LongNumber().Replace(definitions + _body, number => $"{double.Parse(number.Value):0.0#}");
        var svg =
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}" stroke-linecap="round" stroke-linejoin="round">{content}</svg>""";
        return new Asset($"{path}.svg", Encoding.UTF8.GetBytes(svg + "\n"));
    }

    private static string Stops(string[] colours) =>
        string.Concat(
            colours.Select(
                (colour, index) =>
                    $"""<stop offset="{index / (colours.Length - 1.0)}"{Paint("stop-color", colour, "stop")}/>"""
            )
        );

    private static string Paint(string attribute, string colour, string? opacityOf = null) =>
        colour is ['#', _, _, _, _, _, _, _, _]
            ? $" {attribute}=\"{colour[..7]}\" {opacityOf ?? attribute}-opacity=\"{Convert.ToByte(colour[7..], 16) / 255.0}\""
            : $" {attribute}=\"{colour}\"";

    private string Define(string element, string rest)
    {
        var markup = $"<{element} id=\"{{id}}\"{rest}</{element}>";
        _definitions.TryAdd(markup, $"d{_definitions.Count}");
        return $"url(#{_definitions[markup]})";
    }

    private Picture Group(string attribute, Action<Picture> draw) => Add($"<g {attribute}>").With(draw).Add("</g>");

    private Picture Add(string markup)
    {
        _body.Append(markup);
        return this;
    }

    [GeneratedRegex(@"\d+\.\d{4,}(?:[Ee]-\d+)?")]
    private static partial Regex LongNumber();
}
