namespace Clovendale.Lab;

/// <summary>
/// The scenes from which promotional footage is recorded. They are no part of the game that ships, and each plays on
/// a save of its own that is thrown away afterwards.
/// </summary>
public static class PromoScenes
{
    public const string Dairy = "PromoDairy";
    public const string Cow = "PromoCow";
    public const string Farm = "PromoFarm";
    public const string Tractors = "PromoTractors";
    public const string CowIO = "PromoCowIO";
    public const string Product = "PromoProduct";

    /// <summary>What each film's farm owns, by area and then by upgrade, and what is added to the world's scene.</summary>
    private static readonly Dictionary<string, (int[][] Units, Action<FilmSet> Dress)> Films = new()
    {
        [Dairy] = ([[], [], [0, 3, 6, 6, 6]], DairyFilm.Dress),
        [Cow] = ([[], [0, 0, 1, 6]], CowFilm.Dress),
        [Farm] = ([], BuildUpFilms.DressFarm),
        [Tractors] = ([[0, 38, 4], [12, 4, 1, 6]], BuildUpFilms.DressTractors),
        [CowIO] = ([], BuildUpFilms.DressStreet),
        [Product] = ([], ProductFilm.Dress),
    };

    public static IEnumerable<string> Names => Films.Keys;

    /// <summary>The options with which a run really starts: those given, unless they name one of these scenes.</summary>
    internal static DriverOptions Stage(DriverOptions options)
    {
        if (options.Scene is not { } name || !Films.TryGetValue(name, out var film))
            return options;

        return options with
        {
            DataFolder = null,
            Prepare = save => PreparedSaves.ForFilming(save, film.Units),
            Game = options.Game with { Scenes = new Dictionary<string, SceneBuilder>(options.Game.Scenes) { [name] = Build } },
        };

        IEnumerable<float> Build(Scene scene)
        {
            foreach (var share in WorldScene.Build(scene))
                yield return share;
            film.Dress(new FilmSet(scene));
        }
    }
}
