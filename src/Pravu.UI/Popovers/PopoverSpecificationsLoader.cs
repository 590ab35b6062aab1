/*
 * Builds the sequences on the first read of PopoverSequences and keeps them, in file order, for
 * later reads.
 */
namespace Pravu.UI;

/// <summary>Reads the sequences of guided help from content/PopoverSpecifications, once a run.</summary>
public static class PopoverSpecificationsLoader
{
    private const string SpecificationsFile = "PopoverSpecifications";

    public static IReadOnlyDictionary<string, PopoverSequenceInfo> PopoverSequences => field ??= Load();

    private static OrderedDictionary<string, PopoverSequenceInfo> Load()
    {
        OrderedDictionary<string, PopoverSequenceInfo> sequences = [];
        var file = XMLUtilities.GetFileAsXElement(SpecificationsFile);
        foreach (var element in file.Elements("popover_sequence"))
        {
            var name = XElementUtil.ParseStringParam(element, "name");
            var sequence = Create(XElementUtil.ParseStringParam(element, "custom_sequence_info_class"));
            // The name becomes part of each page's message key: the third popover of "tour" gets
            // "tour_message_2".
            sequence.LoadSequence(element, name);
            // An empty name is logged and left out; of two equal names, the first stays.
            if (name == "" || !sequences.TryAdd(name, sequence))
                Log.Error($"The popover sequence \"{name}\" needs a name of its own.");
        }
        return sequences;
    }

    /// <summary>
    /// With no class named, or none found, the plain type serves: it starts without checks, so its
    /// pages all apply.
    /// </summary>
    private static PopoverSequenceInfo Create(string className) =>
        className != "" && Catalog.FindClass<PopoverSequenceInfo>(className) is { } type
            ? (PopoverSequenceInfo)Activator.CreateInstance(type)!
            : new();
}
