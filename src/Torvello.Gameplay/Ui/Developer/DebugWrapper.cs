/*
 * Sends messages to the current world's log and, once ActivateLog has been called, also keeps the
 * debug ones in a string that getLog returns. Warnings and errors go to the world's log only. The
 * string and its two switches live in one RunState object shared through World.Current. DrawLine
 * is independent of all that: it spawns a scene object holding a line and schedules its
 * destruction.
 */
using System.Diagnostics;
using System.Globalization;

namespace Torvello.Gameplay.Ui;

/// <summary>Aids for a developer at work.</summary>
public static class DebugWrapper
{
    /// <summary>A log held in memory for <see cref="DebugGui"/> to show, and lines drawn into the scene for one frame.</summary>
    public static class Debug2
    {
        /// <summary>Each message replaces the log.</summary>
        public static bool Autoclear { get => Run.Autoclear; set => Run.Autoclear = value; }

        private static RunState Run => World.Current.Shared<RunState>();

        /// <summary>Nothing is recorded before this.</summary>
        public static void ActivateLog() => Run.Active = true;

        public static void Clear() => Run.Log = "";

        public static string getLog() => Run.Log;

        public static void Log(string message)
        {
            if (Run.Active)
            {
                // Appending puts the line break first, so after Clear the messages "a" and "b"
                // give "\na\nb", with an empty first line.
                Run.Log = Autoclear ? message : $"{Run.Log}\n{message}";
            }
            World.Current.Log.Debug(message);
        }

        public static void Log(object? value) => Log(TextOf(value));

        public static void LogWarning(object? value) => World.Current.Log.Warning(TextOf(value));

        public static void LogError(string message) => World.Current.Log.Error(message);

        public static void Break() => Debugger.Break();

        public static void DrawRay(Vector3 start, Vector3 direction, Colour? colour = null) => DrawLine(start, start + direction, colour ?? Colour.White);

        public static void DrawLine(Vector3 start, Vector3 end, Colour colour)
        {
            var line = new Line { Colour = colour, Points = { start, end } };
            var holder = World.Current.Spawn(new SceneObject("Debug line").With(line));
            line.After(0, holder.Destroy);
        }

        /// <summary>
        /// The invariant culture keeps numbers the same on every machine, 1.5 with a point; null
        /// becomes an empty string.
        /// </summary>
        private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        private sealed class RunState
        {
            public bool Active { get; set; }
            public bool Autoclear { get; set; }
            public string Log { get; set; } = "";
        }
    }
}
