using Ostralbum.ContentBuilder;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Ostralbum.ContentBuilder SOURCE_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    ContentBuild.Run(sourceFolder, outputFolder);
    return 0;
}
catch (ContentException error)
{
    // MSBuild and editors recognise this form and link to the file.
    Console.Error.WriteLine($"{Path.Combine(sourceFolder, error.File)}: error: {error.Reason}");
    return 1;
}
