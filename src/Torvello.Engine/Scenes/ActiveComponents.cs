/*
 * Filters a list of candidates as it is walked, passing over destroyed components and those on
 * inactive objects; a disabled component still comes up.
 */
using System.Collections;

namespace Torvello.Engine;

/// <summary>The answer of <see cref="World.All{T}"/>; also its own enumerator.</summary>
public struct ActiveComponents<T> : IEnumerable<T>, IEnumerator<T> where T : Component
{
    private readonly List<Component> _candidates;
    private int _index = -1;

    internal ActiveComponents(List<Component> candidates) => _candidates = candidates;

    public readonly T Current => (T)_candidates[_index];

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        // The count is read at every step, so a component appended during the loop is visited too.
        while (++_index < _candidates.Count)
        {
            if (_candidates[_index] is { IsDestroyed: false, Object.IsActiveInScene: true })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Returns a copy, so a foreach leaves the index of the value it was given at -1.
    /// </summary>
    public readonly ActiveComponents<T> GetEnumerator() => this;

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;

    public void Reset() => _index = -1;

    public readonly void Dispose() { }
}
