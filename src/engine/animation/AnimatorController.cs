namespace Muster.Engine;

/// <summary>A state of an <see cref="AnimatorController"/>.</summary>
/// <param name="Trigger">The trigger or flag that leads here from any other state.</param>
/// <param name="SpeedParameter">The float that scales the clip's speed.</param>
/// <param name="Next">The state that follows the clip, or -1: then it loops, or holds its last pose.</param>
/// <param name="IsFinal">No trigger leaves this state: the dead stay down.</param>
/// <param name="Fade">Seconds over which the previous state's pose gives way.</param>
public sealed record AnimatorState(
    string Name, Clip Clip, int? Trigger, int? SpeedParameter, int Next, bool Loops, bool IsFinal, float Fade);

/// <summary>An immutable animation state machine. It starts in its first state.</summary>
/// <param name="Targets">What its clips move: a model's limbs, or the nodes given to <see cref="Animator.Drive"/>.</param>
public sealed record AnimatorController(IReadOnlyList<string> Targets, IReadOnlyList<AnimatorState> States)
{
    /// <summary>Reads assets/animations/<paramref name="name"/>.json: "targets", and "states" as in a model file.</summary>
    public static AnimatorController Load(string name) => Assets.Shared($"animations/{name}.json", Read);

    public static AnimatorController Read(AssetFolder folder, string path)
    {
        var file = folder.Json<AnimationFile>(path);
        return StateReader.Read(path, file.Targets, file.States);
    }

    public Clip? FindClip(string name)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Clip.Name == name)
                return States[i].Clip;
        }

        return null;
    }

    sealed record AnimationFile(string[] Targets, OrderedDictionary<string, StateEntry> States);
}
