/*
 * Sorts speakers by kind of sound; one given no group counts as Effects, the zero value.
 */
namespace Torvello.Engine;

public enum SoundGroup
{
    Effects,
    Interface,
    Music,
}
