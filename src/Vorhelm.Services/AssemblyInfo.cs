namespace Vorhelm.Services;

internal static class AssemblyInfo;
