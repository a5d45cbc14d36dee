/*
 * Filters a roster of components down to the running ones while it is being walked. The enumerator
 * keeps only a slot number, so changes to the roster do not invalidate it.
 */
using System.Collections;

namespace Ombrel.Engine.Scenes;

/// <summary>A live view of the running components of one type. A <c>foreach</c> allocates nothing and survives changes.</summary>
public readonly struct ActiveSet<T> : IEnumerable<T> where T : class
{
    private readonly Roster<Component> roster;

    internal ActiveSet(Roster<Component> roster) => this.roster = roster;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(ActiveSet<T> set) : IEnumerator<T>
    {
        private int next;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Slots is read on each turn, so components added during the walk are reached too;
            // holes are null and fail the pattern below.
            while (next < set.roster.Slots)
            {
                if (set.roster[next++] is not { IsRunning: true } component) continue;

                // The cast goes through object because T has no declared tie to Component.
                Current = (T)(object)component;
                return true;
            }

            return false;
        }

        public void Reset() => next = 0;

        public readonly void Dispose()
        {
        }
    }
}
