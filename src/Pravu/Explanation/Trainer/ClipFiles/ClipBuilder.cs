/*
 * Turns one clip line into a TrainerClip by gathering timed keys. Build reads the heading, then
 * either runs the lines below through AddLine or lets Derive follow the recipe after "=". Both
 * fill _keys, and the terms of each key alter the one running _stance, from which AddKey makes the
 * pose. Neither field is ever reset, so a builder serves a single clip. Other clips are looked up
 * by name in the bundle, so they must have been added to it before.
 */
namespace Pravu.Explanation;

/// <summary>Makes one clip from its heading and the keys below it, or from other clips.</summary>
public sealed class ClipBuilder(ClipBundle bundle, TermReader terms, ClipStaging staging)
{
    private const float RestingBreath = 30;

    private readonly List<(float Time, KeyPose Pose)> _keys = [];
    private Stance _stance = new();

    public TrainerClip Build(ClipLine line)
    {
        // "lift, loop = reverse lower" splits into the heading "lift, loop" and the recipe
        // "reverse lower". A mode in the heading wins over the one that the recipe implies.
        var parts = line.Rest.Split('=', 2, StringSplitOptions.TrimEntries);
        var (name, wrap) = Heading(parts[0]);
        if (parts.Length == 1)
            line.Below.ForEach(AddLine);
        else if (Derive(line with { Text = parts[1] }) is { } implied)
            wrap ??= implied;

        return _keys.Count >= 2
            ? new(name, wrap ?? WrapMode.Once, _keys, staging)
            : throw new FormatException("a clip needs a start and a move");
    }

    private static (string Name, WrapMode? Wrap) Heading(string text) =>
        text.Split(',', 2, StringSplitOptions.TrimEntries) switch
        {
            [var name] => (name, null),
            [var name, var mode] when Enum.TryParse<WrapMode>(mode, ignoreCase: true, out var wrap) => (name, wrap),
            _ => throw new FormatException("a clip plays once, as a loop or as a pingpong"),
        };

    private WrapMode? Derive(ClipLine recipe)
    {
        switch (recipe.Keyword)
        {
            case "hold":
                Start(recipe.Continued(recipe.Rest));
                Breathe();
                return WrapMode.Loop;
            case "reverse":
                var clip = Earlier(recipe.Rest);
                // Running backwards, a key's time becomes what was left of the clip after it: in a
                // clip of length 3, keys at 0, 1 and 3 come out as 0, 2 and 3.
                _keys.AddRange(clip.Keys.Reverse().Select(key => (clip.Length - key.Time, key.Pose)));
                return null;
            case "join":
                foreach (var part in ClipLine.Split(recipe.Continued(recipe.Rest), ',').Select(Earlier))
                {
                    // Each later part starts at the last key so far and drops its own first key,
                    // which would fall on the same moment. Keys at 0 and 2 joined with 0 and 1.5
                    // give 0, 2 and 3.5.
                    var start = _keys.LastOrDefault().Time;
                    _keys.AddRange(
                        part.Keys.Skip(_keys.Count == 0 ? 0 : 1).Select(key => (start + key.Time, key.Pose))
                    );
                }

                return null;
            default:
                throw new FormatException("after \"=\" comes hold, reverse or join");
        }
    }

    private void AddLine(ClipLine line)
    {
        if (line.Keyword == "from" && _keys.Count == 0)
            Start(line.Continued(line.Rest));
        else if (line.Keyword == "repeat")
            for (var round = 0; round < ClipLine.Number(line.Rest); round++)
                line.Below.ForEach(AddLine);
        else if (
            _keys.Count > 0
            && line.Text.Split(':', 2) is [var time, var rest]
            && ClipLine.Number(time) is > 0 and var seconds
        )
        {
            // The terms change the stance left by the key before, so a key names only what
            // differs. Its number counts from that key: "1.5:" after a key at 2 lands at 3.5.
            terms.Apply(line.Continued(rest), _stance);
            AddKey(seconds);
        }
        else
            throw new FormatException($"\"{line.Text}\" is neither the first \"from\" nor \"seconds: terms\"");
    }

    /// <summary>Begins with some terms, of which the first may be a clip that this one carries on from.</summary>
    private void Start(string text)
    {
        var parts = text.Split(',', 2, StringSplitOptions.TrimEntries);
        if (bundle.Clips.TryGetValue(parts[0], out var before))
            (_stance, text) = (before.Keys[^1].Pose.Stance.Clone(), parts.ElementAtOrDefault(1) ?? "");
        terms.Apply(text, _stance);
        AddKey(0);
    }

    /// <summary>
    /// The second key restores the breath that the hold began with, so the loop closes without a
    /// jump. A breath of 0 goes to 30 at 1.8 seconds and back to 0 at 4; one of 90 stops at 100.
    /// </summary>
    private void Breathe()
    {
        var breath = _stance.Angles[Movement.Breath];
        _stance.Angles[Movement.Breath] = Math.Min(100, breath + RestingBreath);
        AddKey(1.8f);
        _stance.Angles[Movement.Breath] = breath;
        AddKey(2.2f);
    }

    private void AddKey(float seconds) => _keys.Add((_keys.LastOrDefault().Time + seconds, new KeyPose(_stance)));

    private TrainerClip Earlier(string name) =>
        bundle.Clips.GetValueOrDefault(name)
        ?? throw new FormatException($"there is no clip \"{name}\" above this line");
}
