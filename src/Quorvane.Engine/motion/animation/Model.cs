namespace Quorvane.Engine;

/// <summary>
/// A jointed model: named rigid parts (child objects pivoted at their joints) and their rest pose.
/// Copies of a model share meshes; only these transforms are their own.
/// </summary>
public sealed class Model : Component
{
    readonly List<Transform> partList = new();
    readonly Dictionary<string, int> indexByName = new();
    readonly Dictionary<AnimationClip, int[]> bindings = new();
    PartPose[] rest = [];

    public IReadOnlyList<Transform> parts => partList;
    public int partCount => partList.Count;

    /// <summary>Registers a part under a unique name; call <see cref="CaptureRest"/> once all are placed.</summary>
    public void AddPart(string partName, Transform part)
    {
        if (!indexByName.TryAdd(partName, partList.Count))
            throw new ArgumentException($"model {name} already has a part {partName}");
        partList.Add(part);
        bindings.Clear();
    }

    public int IndexOf(string partName) => indexByName.GetValueOrDefault(partName, -1);

    public Transform? Part(string partName) => indexByName.TryGetValue(partName, out var i) ? partList[i] : null;

    /// <summary>Takes the parts' current local poses as the pose every clip starts from.</summary>
    public void CaptureRest()
    {
        rest = new PartPose[partList.Count];
        for (var i = 0; i < rest.Length; i++)
            rest[i] = PartPose.Of(partList[i]);
    }

    public PartPose RestPose(int index) => rest[index];

    /// <summary>Part index of each track of the clip (-1 where this model lacks the part); cached.</summary>
    public int[] Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var map))
            return map;
        map = new int[clip.tracks.Count];
        for (var i = 0; i < map.Length; i++)
            map[i] = IndexOf(clip.tracks[i].part);
        bindings[clip] = map;
        return map;
    }
}
