using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MonsterArcade.Engine.Diagnostics;
using Raylib_cs;

namespace MonsterArcade.Engine.Raylib.Hosting;

/// <summary>Routes raylib's trace log into the engine log: warnings and errors as such, info only when asked.</summary>
internal static unsafe class RaylibLog
{
    /// <summary>Whether raylib's info lines are logged too (they are many at start-up). Default false.</summary>
    public static bool Verbose { get; set; }

    public static void Install()
    {
        RL.SetTraceLogLevel(TraceLogLevel.Info);
        RL.SetTraceLogCallback(&Callback);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Callback(int level, sbyte* text, sbyte* args)
    {
        try
        {
            var message = "raylib: " + Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Error or TraceLogLevel.Fatal:
                    Debug.LogError(message);
                    break;
                case TraceLogLevel.Warning:
                    Debug.LogWarning(message);
                    break;
                default:
                    if (Verbose)
                    {
                        Debug.Log(message);
                    }

                    break;
            }
        }
        catch (Exception)
        {
            // An exception must never cross back into native code.
        }
    }
}
