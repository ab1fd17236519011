using Texture2D = Raylib_cs.Texture2D;

namespace Vorhelm.Desktop;
