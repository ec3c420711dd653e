using Engine.Core;
using Engine.Rendering;
using Solitaire.Profile;

namespace Solitaire.Services;

/// <summary>Builds the table background, its lights and the cameras' screen effects for the stored background, and knows its marker colour.</summary>
public sealed class BGCreator : Component
{
    /// <summary>Background id → content index.</summary>
    public static readonly IReadOnlyDictionary<int, int> replaces = new Dictionary<int, int>
    {
        [0] = 0, [1] = 1, [2] = 8, [3] = 9, [4] = 3, [5] = 7, [6] = 14, [7] = 2,
        [8] = 12, [9] = 4, [10] = 13, [11] = 5, [12] = 11, [13] = 10, [14] = 6,
    };

    public Camera? mainCamera;
    public Camera? topDownCamera;
    public Transform? bgHolder;
    public Transform? lightsHolder;
    public Prefab[] backgrounds = Array.Empty<Prefab>();
    public Prefab[] lights = Array.Empty<Prefab>();
    public PostProcessProfile[] postProcesses = Array.Empty<PostProcessProfile>();
    public Color[] holderColours = Array.Empty<Color>();

    public PostProcessProfile GetCurrentProcess() => postProcesses[Index()];

    public Color GetCurrentStackHolderColor() => holderColours[Index()];

    protected override void Start()
    {
        var index = Index();
        Replace(bgHolder, backgrounds, index);
        Replace(lightsHolder, lights, index);
        if (mainCamera != null) mainCamera.postProcessing = postProcesses[index];
        if (topDownCamera != null) topDownCamera.postProcessing = postProcesses[index];
    }

    /// <summary>The content index of a background id; an id outside the table falls back to the first background.</summary>
    public static int ContentIndex(int backgroundId) => replaces.TryGetValue(backgroundId, out var index) ? index : 0;

    private static int Index() => ContentIndex(UserSystem.GetBGId());

    private static void Replace(Transform? holder, Prefab[] templates, int index)
    {
        if (holder == null) return;
        if (holder.childCount > 0) Destroy(holder.GetChild(0).gameObject);
        templates[index].Instantiate(holder);
    }
}
