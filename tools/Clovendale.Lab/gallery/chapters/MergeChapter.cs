/*
 * Pictures the merge dialog, first through its lesson on a save just before the first merge, then
 * with real merges in each world.
 */
namespace Clovendale.Lab;

internal sealed class MergeChapter : IGalleryChapter
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.BeforeFirstMerge).TakeWelcome().HearMergeLesson();
        gallery.Shoot("merge-hint");
        game.Press("Merge");
        gallery.Shoot("merge-first");
        Choose(game, recipe: 0);
        gallery.Shoot("merge-first-pair");

        for (var world = 0; world < WorldLook.All.Count; world++)
        {
            // The herd differs from world to world; tractors and helpers are shown in the first.
            game = gallery.Start(PreparedSaves.Middle, world).TakeWelcome();
            game.Press("Merge");
            // World 0 gives merge-0-0 to merge-0-2, and world 1 gives merge-1-0 alone. Merge is
            // pressed once before the loop, so Close has to lead from a result back to the
            // recipes.
            for (var recipe = 0; recipe < (world == 0 ? 3 : 1); recipe++)
            {
                Choose(game, recipe);
                gallery.Shoot($"merge-{world}-{recipe}-pair");
                game.Press("Merge the pair", thenWait: 0.8);
                gallery.Shoot($"merge-{world}-{recipe}-result");
                game.Wait(3);
                game.Press("Close");
            }
        }
    }

    /// <summary>
    /// Level 0 is pressed twice to fill both places of the pair, so the save must hold two of that
    /// level.
    /// </summary>
    private static void Choose(Driver game, int recipe)
    {
        game.Press($"Recipe {recipe}");
        game.Press("Level 0");
        game.Press("Level 0");
    }
}
