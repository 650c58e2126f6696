/*
 * Finds the classes in this assembly that implement IGalleryChapter, makes each through its
 * parameterless constructor and hands them one shared Gallery in turn. The gallery gathers
 * pictures, flaws and errors over the whole run; they are printed at the end, and a single flaw or
 * error makes the command's result false.
 */
using System.CommandLine;

namespace Clovendale.Lab;

/// <summary>Writes a picture of every view and dialog.</summary>
internal static class GalleryCommand
{
    public static Command Create(LabOptions lab)
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string?>("--only") { Description = "Runs only the chapters whose name holds this." };
        return lab.Doing(new Command("gallery", "Pictures every view and dialog.") { folder, only }, (parsed, options) =>
        {
            var gallery = new Gallery(parsed.GetRequiredValue(folder), options);
            // Case is ignored, so an --only of "animal" picks AnimalFarmChapter.
            var chapters = typeof(Gallery).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryChapter)))
                .Where(type => type.Name.Contains(parsed.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .OrderBy(type => type.Name, StringComparer.Ordinal);
            foreach (var chapter in chapters)
            {
                Console.Error.WriteLine(chapter.Name);
                ((IGalleryChapter)Activator.CreateInstance(chapter)!).Shoot(gallery);
                // Ends the chapter's last game, since a game's errors are added to the total only
                // when it is finished.
                gallery.Finish();
            }
            LabOptions.Print(new { gallery.Errors, gallery.Flaws, gallery.Pictures });
            return gallery is { Errors: 0, Flaws.Count: 0 };
        });
    }
}
