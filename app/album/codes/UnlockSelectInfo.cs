/*
 * Builds the list of unlocking ways for a screen from server configuration. Each factory pairs
 * options with a condition, and offering keeps those whose condition holds.
 */
using System.Linq;
using Ostralbum.Models.Boot;
using Ostralbum.Models.GameConfigs;

namespace Ostralbum.Models;

/// <summary>The ways of unlocking packs that a screen offers.</summary>
public sealed class UnlockSelectInfo
{
    public enum Option
    {
        EnterCode,
        QrCode,
        LocalStickers,
        BrumoCans,
        BrumoProducts,
        CorvelCovers,
        EnterCodeHintForiOS,
    }

    public List<Option> AvailableOptions { get; init; } = [];
    public bool IsEmpty => AvailableOptions.IsEmpty;

    public static UnlockSelectInfo ForEnterCode(Config config, GameConfig gameConfig) =>
        offering(
            (Option.EnterCode, config.features.enter_code),
            (Option.QrCode, config.features.qr_code),
            (Option.EnterCodeHintForiOS, config.features.enter_code_hint)
        );

    /// <summary>
    /// Matches exact context names; a name in scan_contexts that is not listed here adds no option.
    /// </summary>
    public static UnlockSelectInfo ForScanContent(Config config, GameConfig gameConfig)
    {
        var contexts = gameConfig.scan_contexts;
        return offering(
            (Option.LocalStickers, contexts.Contains("local_stickers")),
            (Option.BrumoCans, contexts.Contains("brumo_cans")),
            (Option.BrumoProducts, contexts.Contains("brumo_products")),
            (Option.CorvelCovers, contexts.Contains("corvel_covers"))
        );
    }

    /// <summary>
    /// The result keeps the order of the arguments, so that order decides AvailableOptions. With
    /// enter_code and enter_code_hint on and qr_code off, it is EnterCode, EnterCodeHintForiOS.
    /// </summary>
    private static UnlockSelectInfo offering(params (Option Option, bool IsOn)[] choices) =>
        new() { AvailableOptions = [.. choices.Where(choice => choice.IsOn).Select(choice => choice.Option)] };
}
