/*
 * Keeps a tree of local poses and works out world values on demand by walking up the parents, so a
 * world getter reflects an ancestor's move at once. World setters convert back to local values and
 * store them through the local properties, which bump the version. SetParent is where a node gets
 * its parent: it updates both child lists, can restore the world pose, and tells the GameObject so
 * that activation follows the new ancestors.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>
/// Position, rotation and scale of a <see cref="GameObject"/> relative to its parent.
/// Euler angles are degrees applied Z, then X, then Y; matrices follow System.Numerics' row-vector convention.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;

    internal Transform(GameObject owner)
    {
        gameObject = owner;
    }

    public GameObject gameObject { get; }
    public Transform? parent { get; private set; }
    public int childCount => children.Count;
    public string name { get => gameObject.name; set => gameObject.name = value; }

    public virtual Vector3 localPosition { get => localPositionValue; set { localPositionValue = value; Changed(); } }
    public Quaternion localRotation { get => localRotationValue; set { localRotationValue = Quaternion.Normalize(value); Changed(); } }
    public Vector3 localScale { get => localScaleValue; set { localScaleValue = value; Changed(); } }

    public Vector3 localEulerAngles
    {
        get => EulerAngles.FromQuaternion(localRotationValue);
        set => localRotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>
    /// Under an unrotated root parent of scale 2 at (10, 0, 0), writing world (14, 0, 0) stores
    /// local (2, 0, 0).
    /// </summary>
    public virtual Vector3 position
    {
        get => parent == null ? localPosition : Vector3.Transform(localPosition, parent.localToWorldMatrix);
        set => localPosition = parent == null ? value : Vector3.Transform(value, parent.worldToLocalMatrix);
    }

    public Quaternion rotation
    {
        get => parent == null ? localRotationValue : parent.rotation * localRotationValue;
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => EulerAngles.FromQuaternion(rotation);
        set => rotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>World scale, ignoring any skew that rotated parents introduce.</summary>
    public Vector3 lossyScale => parent == null ? localScaleValue : parent.lossyScale * localScaleValue;

    /// <summary>
    /// Reads localPosition through the virtual property, so an override also shapes the matrices
    /// and every descendant's world pose.
    /// </summary>
    public Matrix4x4 localMatrix =>
        Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotationValue) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 localToWorldMatrix => parent == null ? localMatrix : localMatrix * parent.localToWorldMatrix;

    /// <summary>
    /// A zero scale on any axis has no inverse; identity then stands in, and world points pass
    /// through unchanged as local ones.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>Bumped on every change of this transform; lets caches notice movement.</summary>
    public int version { get; private set; }

    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept, else the local one.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        // Starts at newParent itself, so parenting a node to itself is refused too, before
        // anything has changed.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant.");
        // These must be read under the old parent; after the relink the same getters answer for
        // the new one.
        var wasActive = gameObject.activeInHierarchy;
        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays)
        {
            position = worldPosition;
            rotation = worldRotation;
            // World scale 6 under a parent of 2 gives local 3; a zero parent axis divides by 1
            // instead.
            localScale = newParent == null ? worldScale : worldScale / Safe(newParent.lossyScale);
        }
        Changed();
        // Comes last, so components that are activated or deactivated by the move see the final
        // parent and pose.
        gameObject.ParentChanged(wasActive);
    }

    public Transform? Find(string childName)
    {
        foreach (var child in children)
            if (child.name == childName) return child;
        return null;
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        parent.children.Remove(this);
        // Removal comes first, so the clamp uses the shortened count: among three siblings
        // int.MaxValue becomes 2, the end. The parent's version is bumped, not this node's.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.Changed();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>
    /// The child's own parent reference stays set; World calls this as the last step of destroying
    /// the child.
    /// </summary>
    internal void DetachChild(Transform child) => children.Remove(child);

    /// <summary>
    /// Children keep their version when a parent moves, so a cache of world values has to watch the
    /// ancestors as well.
    /// </summary>
    protected void Changed() => version++;

    private static Vector3 Safe(Vector3 v) => new(v.X == 0 ? 1 : v.X, v.Y == 0 ? 1 : v.Y, v.Z == 0 ? 1 : v.Z);
}
