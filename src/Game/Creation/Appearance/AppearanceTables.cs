namespace EightTerms.Game.Creation.Appearance;

/// <summary>
/// Between the stored appearance numbers and the positions in the previews' lists, both ways. A lookup answers
/// null where a number or position has no row; showing it then leaves the preview as it was. Hair positions are
/// 9 × style + colour of the salon's list for the sex; clothes positions 0..23 the clothes shop's outfits, 24 the
/// default look and 25 the big costume, which sits on the big-costume preview; pet positions are the pet shop's.
/// </summary>
public static class AppearanceTables
{
    /// <summary>The clothes position of the default look and of the big costume.</summary>
    public const int DefaultLook = 24, BigCostume = 25;

    /// <summary>The colours every hair style comes in: a style's positions are 9 × style + dye.</summary>
    public const int Dyes = 9;

    /// <summary>The clothes number of the big costume, which both sexes share.</summary>
    public const int BigCostumeNumber = 26;

    /// <summary>Clothes number 0..26 to (woman's, man's) position; -1 where that sex has no row.</summary>
    static readonly (int Woman, int Man)[] ClothesRows =
    [
        (24, 24), (1, -1), (2, 0), (3, 1), (0, 2), (4, 14), (5, 4), (6, 6), (7, 7), (8, 12), (9, 10), (10, 9), (11, 8),
        (12, 11), (13, 3), (14, 13), (15, 5), (16, 15), (17, 17), (19, 16), (18, 18), (20, 19), (22, 22), (23, 23),
        (21, 21), (-1, 20), (25, 25),
    ];

    /// <summary>Pet number 0..23 to its pet-shop position; -1 for no pet (17) and 23.</summary>
    static readonly int[] PetRows = [0, 1, 2, 3, 4, 5, 6, 15, 7, 8, 9, 10, 11, 12, 13, 14, 16, -1, 18, 21, 20, 19, 22, -1];

    public static int? hair_to_preview(int sex, int hair) => (sex, hair) switch
    {
        (0 or 1, 0 or 1) => 0,
        (1, >= 2 and <= 135) => hair - 1,
        (0, >= 2 and <= 45) => hair - 1,
        (0, >= 55 and <= 135) => hair - 10,
        _ => null,
    };

    /// <summary>The head layer of the figure, front view, with the hair of a salon position: 9 × style + dye.</summary>
    public static string HeadPicture(int sex, int position) =>
        $"figure/person?sex={sex}&hair={position / Dyes}&dye={position % Dyes}&view=front&pose=stand&layer=head";

    public static int? preview_to_hair(int sex, int position) => (sex, position) switch
    {
        (1, >= 0 and <= 134) => position + 1,
        (0, >= 0 and <= 44) => position + 1,
        (0, >= 45 and <= 125) => position + 10,
        _ => null,
    };

    /// <summary>The position of a clothes number; <paramref name="big"/> is true when it goes on the big-costume preview.</summary>
    public static int? clothes_to_preview(int sex, int clothes, out bool big)
    {
        big = clothes == BigCostumeNumber;
        if (sex is not (0 or 1) || clothes < 0 || clothes >= ClothesRows.Length)
            return null;
        var position = sex == 1 ? ClothesRows[clothes].Woman : ClothesRows[clothes].Man;
        return position < 0 ? null : position;
    }

    /// <summary>The clothes number a position stands for; position 25 is read on the big-costume preview.</summary>
    public static int? preview_to_clothes(int sex, int position)
    {
        if (sex is not (0 or 1) || position < 0)
            return null;
        var number = Array.FindIndex(ClothesRows, row => (sex == 1 ? row.Woman : row.Man) == position);
        return number < 0 ? null : number;
    }

    /// <summary>
    /// The figure's hair style (the men's m0..m13 or the women's w0..w14) and dye for a stored hair number: the salon
    /// position of the number, 9 × style + dye. 0 counts as 1 and a number beyond 1..135 as the nearest end; a man's
    /// 46 to 54, which no purchase gives, keeps its dye on his first style.
    /// </summary>
    public static (int Style, int Dye) Figure(int sex, int hair)
    {
        var number = Math.Clamp(hair, 1, 135);
        var position = hair_to_preview(sex == 1 ? 1 : 0, number) ?? (number - 1) % Dyes;
        return (position / Dyes, position % Dyes);
    }

    /// <summary>The student's sex, hair style and dye as the figure's picture values.</summary>
    public static string FigureLook(int sex, int hair)
    {
        var (style, dye) = Figure(sex, hair);
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"sex={(sex == 1 ? 1 : 0)}&hair={style}&dye={dye}");
    }

    public static int? pet_to_preview(int pet) => pet >= 0 && pet < PetRows.Length && PetRows[pet] >= 0 ? PetRows[pet] : null;

    public static int? preview_to_pet(int position)
    {
        var pet = position < 0 ? -1 : Array.IndexOf(PetRows, position);
        return pet < 0 ? null : pet;
    }
}
