/*
 * Groups the pictures of one atlas with the resolution used for those that set none.
 */
using Lumivane.ArtGen.Drawing;

namespace Lumivane.ArtGen.Packing;

internal sealed record AtlasDefinition(string Name, float PixelsPerUnit, IReadOnlyList<SpriteArt> Sprites);
