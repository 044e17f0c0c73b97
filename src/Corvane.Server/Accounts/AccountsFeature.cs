/*
 * Registers the account and session services, and credits a new account with its starting coins
 * and gems unless it is a bot. The credit hangs on the UserCreated event, so the code that creates
 * accounts needs no ledger.
 */
using Corvane.Server.Economy;

namespace Corvane.Server.Accounts;

/// <summary>Accounts and their sessions.</summary>
internal sealed class AccountsFeature : IFeature
{
    private const int WelcomeCoins = 1000;
    private const int WelcomeGems = 25;

    public void AddServices(IServiceCollection services) => services.AddSingleton<Users>().AddSingleton<Sessions>();

    public void MapCommands(Commands commands, IServiceProvider services)
    {
        var ledger = services.GetRequiredService<Ledger>();
        services.GetRequiredService<DomainEvents>().On<UserCreated>(user =>
        {
            if (!user.IsBot)
            {
                ledger.Post(user.UserId, Currency.Coins, WelcomeCoins, "welcome");
                ledger.Post(user.UserId, Currency.Gems, WelcomeGems, "welcome");
            }
        });
    }
}
