using EightTerms.Game.Tutorial;
using EightTerms.Game.Creation.Appearance;
using EightTerms.Game.Room.Clothes;
using EightTerms.Game.Room.Head;
using EightTerms.Game.School.Bills;
using EightTerms.Game.Shops.ClothesShop;
using EightTerms.Game.Shops.Display;
using EightTerms.Game.Shops.Purchase;
using EightTerms.Platform.Animation;
using EightTerms.Platform.Input;
using EightTerms.Platform.Nodes;
using EightTerms.Platform.Ui;
using Microsoft.Extensions.Logging;
using Char = EightTerms.Game.Room.Character.Char;
using PetState = EightTerms.Game.Room.Pet.Pet;

namespace EightTerms.Game.Shops.Items;

/// <summary>
/// The item screen: the student tries on what they own, outfits on one tab and pets on the other, and puts one on.
/// The hair is shown as worn. Nothing here costs money; the owned outfits and pets are the only ones that can be
/// tapped, besides the default look, the big costume and the two pets that come free.
/// </summary>
public sealed class s1_4 : Component
{
    /// <summary>Clothes buttons of each sex: the 24 of the shop, the default look and the big costume.</summary>
    public const int ClothesButtons = 26, PetButtons = 22, Outfits = ClothesPurchase.ForSale;

    /// <summary>The pet on show of pet button i: 0 to 16 show their own, 17 the phoenix, 18 to 21 the four after it.</summary>
    public static int PetPosition(int i) => i <= 16 ? i : i == 17 ? 18 : i + 1;

    /// <summary>The looks of each sex by position, 0 to 24; the big costume is drawn apart.</summary>
    public AnimationController[] clothse_ani_man = Looks(0), clothse_ani_woman = Looks(1);

    /// <summary>The 23 pets by their place in the pet shop.</summary>
    public AnimationController[] pet_ani = [.. Enumerable.Range(0, 23).Select(Pet)];

    public Animator? clothse_load, pet_load;

    /// <summary>The figure's head and hair behind, which show the hair worn.</summary>
    public Image? head, hair_behind, hat, big_costume;

    /// <summary>The figure with its outfit, the big costume over it, and the pet: the three previews.</summary>
    public Node? figure, outfit, cloths_big, pet_preview;

    /// <summary>The two tabs' item lists; each sex has its own clothes list.</summary>
    public Node? clothes, pet, clo_man, clo_woman;

    public Node? no_goods, OK_panel, sale_fee, CashPanel;

    /// <summary>Says that a pet comes home only once the first one has been adopted in the pet shop.</summary>
    public Node? no_pet_yet;

    /// <summary>Fills the pet preview while it shows no pet: there is none at home and none chosen yet.</summary>
    public Node? pet_hint;

    /// <summary>The reset button of the clothes tab and of the pet tab.</summary>
    public Node?[] btn_reset = [null, null];

    public Node?[] panel_clothse_m = new Node?[ClothesButtons], panel_clothse_w = new Node?[ClothesButtons];

    public Node?[] panel_lock = new Node?[PetButtons];

    public int[] cont_w_clothse = new int[Outfits], cont_m_clothse = new int[Outfits];

    /// <summary>"pet_0" to "pet_20": 1 for a pet bought in the shop.</summary>
    public int[] pet_flags = new int[21];

    static AnimationController[] Looks(int sex) =>
        [.. Enumerable.Range(0, AppearanceTables.DefaultLook + 1).Select(look => Room.Clothes.Outfits.Controller(sex, look))];

    static AnimationController Pet(int position)
    {
        var id = $"pets/{AppearanceTables.preview_to_pet(position) ?? position:00}";
        return new AnimationController(id, new Clip("idle", [$"{id}?view=front&fit=card&frame=0", $"{id}?view=front&fit=card&frame=1"], 3));
    }

    public override void OnStart()
    {
        TutorialCont.Tutorial_Int = Prefs.GetInt("Tutorial_Int");
        sale_fee?.Get<Label>()?.Set("-${0:n0}", FeeCont.SaleMonthLife);
        Core.Money.Money.Load(Prefs);
        Room.Head.Hair.Load(Prefs);
        Clothes.Clothes_N = Math.Clamp(Prefs.GetInt("Clothes_N"), 0, AppearanceTables.BigCostumeNumber);
        PetState.Pet_N = Math.Clamp(Prefs.GetInt("Pet_N"), 0, 23);
        Engine.Log.LogInformation("Clothes.Clothes_N  == {Number}", Clothes.Clothes_N);
        for (var k = 0; k < pet_flags.Length; k++)
            pet_flags[k] = Prefs.GetInt(PetAdoption.FlagKey(k));
        for (var k = 0; k < Outfits; k++)
        {
            cont_w_clothse[k] = Math.Max(0, Prefs.GetInt(ClothesPurchase.CountKey(1, k)));
            cont_m_clothse[k] = Math.Max(0, Prefs.GetInt(ClothesPurchase.CountKey(0, k)));
        }
        Enable();
        btn_cloths();
        btn_reset_clo();
    }

    /// <summary>The owned outfits and pets can be tapped; the default look, the big costume and pets 16 and the phoenix always.</summary>
    void Enable()
    {
        for (var k = 0; k < ClothesButtons; k++)
        {
            Unlock(panel_clothse_m[k], k >= Outfits || cont_m_clothse[k] > 0);
            Unlock(panel_clothse_w[k], k >= Outfits || cont_w_clothse[k] > 0);
        }
        for (var i = 0; i < PetButtons; i++)
            Unlock(panel_lock[i], i switch
            {
                <= 15 => pet_flags[i] == 1,
                16 or 17 => true,
                _ => pet_flags[i - 1] == 1,
            });
    }

    static void Unlock(Node? button, bool open)
    {
        if (button?.Get<Button>() is { } tap)
            tap.Interactable = open;
        button?.Find("lock")?.SetActive(!open);
    }

    public override void OnStep()
    {
        if (TutorialCont.Tutorial_Int == 1 && (Pressed(Key.Escape) || Pressed(Key.Space)) && CashPanel?.Active != true)
            Engine.LoadScene(Scenes.Names.Room);
    }

    /// <summary>The hair behind and the hat follow the head and the outfit; the big costume covers both.</summary>
    public override void OnFrame()
    {
        pet_hint?.SetActive(pet_preview?.ActiveSelf == true && pet_load?.Controller is null);
        var costume = cloths_big?.ActiveSelf == true;
        if (big_costume is not null)
            big_costume.Picture = $"figure/person?sex={Sex}&outfit={AppearanceTables.BigCostume}&view=front&pose=stand";
        if (head is not null)
            head.Picture = costume ? "" : HairPicture("head");
        if (hair_behind is not null)
            hair_behind.Picture = costume ? "" : HairPicture("behind");
        if (hat is not null)
            hat.Picture = costume || Shown is not { } look ? "" : $"figure/person?sex={Sex}&outfit={look}&view=front&pose=stand&layer=hat";
    }

    static int Sex => Char.Sex == 1 ? 1 : 0;

    static string HairPicture(string layer)
    {
        var (style, dye) = AppearanceTables.Figure(Sex, Head.Hair_N);
        return $"figure/person?sex={Sex}&hair={style}&dye={dye}&view=front&pose=stand&layer={layer}";
    }

    /// <summary>The position of the look on the outfit preview; null when it is none of them.</summary>
    int? Shown
    {
        get
        {
            var index = Array.IndexOf(Sex == 1 ? clothse_ani_woman : clothse_ani_man, clothse_load?.Controller);
            return index < 0 ? null : index;
        }
    }

    /// <summary>The clothes tab, with the previews as they were left.</summary>
    public void btn_cloths()
    {
        DisplayList.Refresh(btn_reset, 0);
        figure?.Show();
        pet_preview?.Hide();
        clothes?.Show();
        pet?.Hide();
    }

    /// <summary>The pet tab, with the pet at home on show.</summary>
    public void btn_pet()
    {
        figure?.Hide();
        pet_preview?.Show();
        DisplayList.Refresh(btn_reset, 1);
        clothes?.Hide();
        pet?.Show();
        btn_reset_pet();
    }

    /// <summary>The worn outfit, or the big costume, back on the figure.</summary>
    public void btn_reset_clo()
    {
        clo_man?.SetActive(Sex == 0);
        clo_woman?.SetActive(Sex == 1);
        if (AppearanceTables.clothes_to_preview(Sex, Clothes.Clothes_N, out var big) is { } position)
            Dress(position, big);
    }

    /// <summary>The pet at home back on the pet preview; with no pet it stays as it was.</summary>
    public void btn_reset_pet()
    {
        if (AppearanceTables.pet_to_preview(PetState.Pet_N) is { } position && pet_load is not null)
            pet_load.Controller = pet_ani[position];
    }

    /// <summary>Clothes button k of the student's sex: 0 to 23 the shop's outfits, 24 the default look, 25 the big costume.</summary>
    public void btn_clo(int k) => Dress(k, k == AppearanceTables.BigCostume);

    void Dress(int position, bool big)
    {
        cloths_big?.SetActive(big);
        outfit?.SetActive(!big);
        if (big)
            return;
        clothse_load!.Controller = (Sex == 1 ? clothse_ani_woman : clothse_ani_man)[position];
        clothse_load.Play("S");
    }

    /// <summary>Pet button i: that pet on the preview.</summary>
    public void btn_pets(int i)
    {
        if (pet_load is not null)
            pet_load.Controller = pet_ani[PetPosition(i)];
    }

    /// <summary>Puts on what the figure wears and stores it, with the pet and the hair.</summary>
    public void btn_select()
    {
        OK_panel?.Show();
        After(1, nothing);
        if (cloths_big?.ActiveSelf == true)
            Clothes.Clothes_N = AppearanceTables.BigCostumeNumber;
        else if (Shown is { } look && AppearanceTables.preview_to_clothes(Sex, look) is { } number)
            Clothes.Clothes_N = number;
        Prefs.SetInt("Clothes_N", Clothes.Clothes_N);
        SaveShopping();
    }

    /// <summary>
    /// Takes the pet on the preview home; with none on it, says there is nothing to take. Before the first pet has
    /// been adopted the room keeps no pet at all, so the free ones wait too, and the screen says so rather than
    /// reporting a pet that the room would put away.
    /// </summary>
    public void btn_select_pet()
    {
        if (pet_load?.Controller is not { } shown)
        {
            no_goods?.Show();
            After(1, nothing);
            return;
        }
        if (Prefs.GetInt("PetBuyOK") == 0)
        {
            no_pet_yet?.Show();
            After(1, nothing);
            return;
        }
        OK_panel?.Show();
        After(1, nothing);
        if (AppearanceTables.preview_to_pet(Array.IndexOf(pet_ani, shown)) is { } number)
        {
            PetState.Pet_N = number;
            if (number == 0)
                Engine.Log.LogInformation("asdsadddddddddd펫바뀌기{Pet}", number);
        }
        Prefs.SetInt("Pet_N", PetState.Pet_N);
    }

    public void SaveShopping()
    {
        Prefs.SetInt("Clothes_N", Clothes.Clothes_N);
        Prefs.SetInt("Pet_N", PetState.Pet_N);
        Prefs.SetInt("Hair_N", Head.Hair_N);
    }

    public void nothing()
    {
        OK_panel?.Hide();
        no_goods?.Hide();
        no_pet_yet?.Hide();
    }
}
