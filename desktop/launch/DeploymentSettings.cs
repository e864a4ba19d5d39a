/*
 * Merges the settings file and the environment into one flat dictionary, with keys such as
 * "Links:Sponsor" that ignore case.
 */
using Microsoft.Extensions.Configuration;

namespace Ostralbum.Desktop;

/// <summary>Reads appsettings.json beside the executable and, over it, variables such as OSTRALBUM_Links__Sponsor.</summary>
internal static class DeploymentSettings
{
    public static Dictionary<string, string> Read()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        try
        {
            // The source added last wins. The prefix is dropped and a double underscore becomes a
            // colon.
            return new ConfigurationBuilder()
                .AddJsonFile(file, optional: true)
                .AddEnvironmentVariables("OSTRALBUM_")
                .Build()
                .AsEnumerable()
                .Where(pair => pair.Value is not null)
                .ToDictionary(pair => pair.Key, pair => pair.Value ?? "", StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read '{file}': {failure.GetBaseException().Message}");
        }
    }
}
