/*
 * Registers a template for each pet under the folder path plus its code, pairing it with a sound
 * and three amusements.
 */
namespace Scoopcast.Game;

/// <summary>The pets as templates. A pet's code is its skin in the pet rig.</summary>
public static class PetTemplates
{
    public const string Folder = "Prefabs/Pet/";

    public static void RegisterAll()
    {
        PetIdleActionData look = new("look", 2.4f);
        PetIdleActionData doze = new("doze", 3.5f);
        PetIdleActionData nibble = new("nibble", 3);
        PetIdleActionData flutter = new("flutter", 2);
        Register("cat", "Sound/pet_1", look, doze, nibble);
        Register("puppy", "Sound/pet_2", look, doze, nibble);
        Register("bunny", "Sound/pet_3", look, doze, nibble);
        Register("chick", "Sound/pet_4", look, doze, flutter);
        Register("hamster", "Sound/pet_5", look, doze, nibble);
    }

    /// <summary>
    /// The code serves as both key and skin, so cat is registered as Prefabs/Pet/cat. The
    /// controller is made and its sound looked up when the factory runs, not at registration.
    /// </summary>
    private static void Register(string code, string sound, params PetIdleActionData[] idleActions) =>
        Templates.Register(Folder + code, () => new PetController(code, AudioClip.Find(sound), idleActions));
}
