/*
 * Pushes each new connection its user's unlocked items at sign-in, and stores an edited avatar
 * only if the wardrobe finds it covered by free or owned items.
 */
namespace Corvane.Server.Avatars;

/// <summary>Saving an avatar, and telling the app what may go into one.</summary>
internal sealed class AvatarsFeature : IFeature
{
    public void AddServices(IServiceCollection services) => services.AddSingleton<AvatarCatalogue>().AddSingleton<Wardrobe>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        var users = services.GetRequiredService<Users>();
        var wardrobe = services.GetRequiredService<Wardrobe>();

        // The app never asks for this.
        services.GetRequiredService<DomainEvents>().On<UserConnected>(connected =>
            connected.Caller.Push("character_inventory", wardrobe.InventoryOf(connected.Caller.UserId)));

        commands.On<CCD>("edit-character", (caller, avatar) =>
        {
            // Where a list's last free index is 5, anyone may wear 5, but 6 must be among the
            // user's items.
            if (wardrobe.MayWear(caller.UserId, avatar))
            {
                users.SetAvatar(caller.UserId, avatar);
            }
            else
            {
                // The acknowledgement is empty either way, so only this alert tells the app of the
                // refusal.
                caller.Alert(Refusal.LockedAvatar.Text);
            }
        });
    }
}
