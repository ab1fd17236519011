/*
 * While isDark is set, LogEvent and LogEventWithParameters send nothing; the methods have empty
 * bodies.
 */
namespace Vorhelm.Game;

/// <summary>The hidden tester panel.</summary>
[Pending]
public class NativeCoreBinder : Manager<NativeCoreBinder>
{
    public bool isDark;

    public void HideUI() { }

    public void Sys_call_0x3A() { }
}
