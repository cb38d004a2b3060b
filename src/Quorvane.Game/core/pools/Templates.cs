namespace Quorvane.Play;

/// <summary>
/// A numbered family of templates. The count is read when used, so a scene can size a family from
/// tables that load after it is wired. <c>prepare</c>, when given, makes what the copies share
/// (meshes, pictures) before a fill copies the whole family.
/// </summary>
public sealed class Templates<T>(Func<int> count, Func<int, T> make, Action? prepare = null)
{
    public Templates(int count, Func<int, T> make)
        : this(() => count, make) { }

    public int Count => count();

    /// <summary>Makes up front, as fast as it can, what every copy of the family shares.</summary>
    public void Prepare() => prepare?.Invoke();

    /// <summary>A new copy of template <paramref name="index"/>.</summary>
    public T Make(int index) =>
        (uint)index < (uint)Count
            ? make(index)
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"{Count} templates of {typeof(T).Name}");
}
