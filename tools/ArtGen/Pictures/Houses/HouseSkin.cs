namespace Lumivane.ArtGen.Pictures.Houses;

/// <summary>
/// A house skin: the scale the play screen draws it at, and where its building sits in the picture.
/// <paramref name="ShiftX"/> moves the building within the picture, in cell units, to cancel the
/// sideways offset the play screen gives that skin's sprite.
/// </summary>
internal sealed record HouseSkin(int Number, float Scale, float ShiftX, Action<HousePainter> Draw);
