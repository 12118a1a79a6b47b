/*
 * Bakes recipes and drawings into a folder, exiting with 0 on success, 1 on failure, 2 on wrong
 * usage.
 */
using Pelko.Art;

if (args is not [var contentFolder, var bakedFolder])
{
    Console.Error.WriteLine("usage: Pelko.Art CONTENT_FOLDER BAKED_FOLDER");
    return 2;
}

var baker = new Baker(contentFolder, bakedFolder, Console.Out);
return baker.Run([.. BakeJobs.FromRecipes(typeof(Baker).Assembly.GetTypes()), .. BakeJobs.FromDrawings(contentFolder)]) ? 0 : 1;
