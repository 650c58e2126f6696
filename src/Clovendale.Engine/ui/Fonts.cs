using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Clovendale.Engine;

/// <summary>The game's two faces, and the faces of the system for letters that ours lack, such as a typed name's.</summary>
internal static class Fonts
{
    /// <summary>Half the height of a capital, as a share of the size.</summary>
    public const float HalfCapHeight = 0.357f;

    private const int BoldWeight = 700;

    private static readonly SKTypeface Bold = Load("Bold.ttf");
    private static readonly SKTypeface ExtraBold = Load("ExtraBold.ttf");

    /// <summary>Read only when a letter is first missing, since most texts never need them.</summary>
    private static readonly Lazy<SKTypeface[]> SystemFaces = new(FindSystemFaces);

    private static readonly ConcurrentDictionary<int, SKTypeface?> StandIns = new();

    public static SKFont At(bool heavy, float size) => Of(heavy ? ExtraBold : Bold, size);

    /// <summary>The width of a line, in whichever faces draw its letters.</summary>
    public static float Measure(this SKFont font, string text)
    {
        if (font.ContainsGlyphs(text))
            return font.MeasureText(text);
        var width = 0f;
        foreach (var (run, face) in Runs(font, text))
        {
            using var runFont = Of(face, font.Size);
            width += runFont.MeasureText(run);
        }
        return width;
    }

    /// <summary>The outline of a line that starts at a point of its baseline.</summary>
    public static SKPath Outline(this SKFont font, string text, SKPoint start)
    {
        if (font.ContainsGlyphs(text))
            return font.GetTextPath(text, start);
        using var path = new SKPathBuilder();
        foreach (var (run, face) in Runs(font, text))
        {
            using var runFont = Of(face, font.Size);
            using var glyphs = runFont.GetTextPath(run, start);
            path.AddPath(glyphs, SKPathAddMode.Append);
            start.X += runFont.MeasureText(run);
        }
        return path.Detach();
    }

    private static SKFont Of(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Splits a line where the face that draws it changes. A letter that no face has stays with ours.</summary>
    private static IEnumerable<(string Run, SKTypeface Face)> Runs(SKFont font, string text)
    {
        var (start, face) = (0, font.Typeface);
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            Rune.DecodeFromUtf16(letters.GetTextElement(), out var letter, out _);
            var wanted = font.ContainsGlyph(letter.Value) ? font.Typeface : StandIn(letter.Value) ?? font.Typeface;
            if (wanted != face && letters.ElementIndex > start)
            {
                yield return (text[start..letters.ElementIndex], face);
                start = letters.ElementIndex;
            }
            face = wanted;
        }
        yield return (text[start..], face);
    }

    private static SKTypeface? StandIn(int letter) => StandIns.GetOrAdd(letter, _ =>
    {
        foreach (var face in SystemFaces.Value)
        {
            using var probe = Of(face, 12);
            if (probe.ContainsGlyph(letter))
                return face;
        }
        return null;
    });

    /// <summary>The fonts installed for every user and for this one, the boldest first, as ours are bold.</summary>
    private static SKTypeface[] FindSystemFaces()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts", "/Library/Fonts",
            Path.Combine(home, ".local", "share", "fonts"), Path.Combine(home, ".fonts"),
        ];
        var files = folders
            .Where(folder => folder.Length > 0 && Directory.Exists(folder))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc");
        return
        [
            .. files.Select(file => SKTypeface.FromData(SKData.Create(file))).OfType<SKTypeface>()
                .OrderBy(face => Math.Abs(face.FontStyle.Weight - BoldWeight)),
        ];
    }

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
