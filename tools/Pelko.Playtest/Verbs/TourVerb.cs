/*
 * Plays the given tours and turns each stop they report into a saved picture, a console line and a
 * place on a contact sheet. Photograph is handed to every Tour.Play and shares the list of sheets,
 * which are saved only after all the tours have been played.
 */
namespace Pelko.Playtest;

/// <summary>Writes a picture of every stop, and contact sheets of them all.</summary>
internal static class TourVerb
{
    private const int Columns = 6;
    private const int PicturesPerSheet = Columns * 3;

    public static bool Run(string folder, List<Tour> tours)
    {
        var sheets = new List<ContactSheet>();
        var failed = tours.FindAll(tour => !tour.Play(Photograph));
        foreach (var (index, sheet) in sheets.Index())
            sheet.Save(Pictures.PathFor(folder, index == 0 ? "contact-sheet" : $"contact-sheet-{index + 1}"));

        Console.WriteLine($"{sheets.Sum(sheet => sheet.Count)} pictures from {tours.Count} tours, {failed.Count} failed");
        return failed.Count == 0;

        void Photograph(TourStop stop)
        {
            var picture = stop.Game.TakePicture();
            var path = Pictures.PathFor(folder, stop.Name);
            picture.Save(path);
            Console.WriteLine($"{path}  {RenderStatistics.Triangles} triangles, {RenderStatistics.DrawCalls} draw calls");
            // Pictures run on across tours: the 19th finds 18 on the last sheet and opens the
            // second, saved as contact-sheet-2.
            if (sheets is [] or [.., { Count: PicturesPerSheet }])
                sheets.Add(new(Studio.FrameWidth / 2, Studio.FrameHeight / 2, Columns));
            sheets[^1].Add(stop.Name, picture);
        }
    }
}
