namespace Vorhelm.Game;

internal static class AssemblyInfo;
