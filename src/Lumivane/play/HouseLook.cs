using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;

namespace Lumivane.Play;

/// <summary>A house drawn lit or unlit in the skin the player chose in the shop; every board of the game draws its houses through here.</summary>
public static class HouseLook
{
    private static readonly Vector3 s_standardScale = new(0.48f, 0.48f, 0f);

    /// <summary>The skin chosen in the shop, 0 for the standard house; a choice the shop cannot show is reported and counts as 0.</summary>
    public static int ChosenSkin()
    {
        int skin = ShopProfile.SelectedSkin(out string? problem);
        if (problem is not null)
        {
            Log.Error(problem);
        }
        return skin;
    }

    /// <summary>Sets a house picture to the lit or unlit look of <paramref name="skin"/>, from <paramref name="skinAtlas"/> unless it is the standard house.</summary>
    public static void Show(Sprite picture, bool on, int skin, string skinAtlas = PlayPictures.HouseAtlas)
    {
        if (skin == 0)
        {
            picture.Atlas = PlayPictures.BoardAtlas;
            picture.SpriteName = on ? PlayPictures.HouseOn : PlayPictures.HouseOff;
            picture.MakePixelPerfect();
            picture.SceneObject.LocalScale = s_standardScale;
            return;
        }
        picture.Atlas = skinAtlas;
        picture.SpriteName = PlayPictures.HouseSkin(skin, on);
        picture.MakePixelPerfect();
        float scale = skin switch
        {
            1 => 0.52f,
            2 or 4 or 5 or 7 => 0.6f,
            6 or 8 => 0.5f,
            _ => 0.55f,
        };
        picture.SceneObject.LocalScale = new Vector3(scale, scale, 0f);
        if (skin == 6)
        {
            picture.SceneObject.LocalPosition = new Vector3(5f, 0f, 0f);
        }
    }
}
