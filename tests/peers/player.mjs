// The reference client as a player: signs in as a guest and, for each of the given games in turn, asks for a match against the
// server's bot, plays it to its end by the wire records alone, reads the result and goes home. Prints "passed" with what it
// did, or what went wrong.
import { io } from "socket.io-client";

// An intent is taken as refused when no answer comes within the patience, in milliseconds of real time.
const [url, gameList, patience = "4000"] = process.argv.slice(2);
const games = gameList.split(",");
/**
 * The timer is cleared whichever side settles first, so a finished wait leaves none running. The
 * patience here is a parameter of its own, 60000 by default and reported as 60 s, and hides the
 * one from the command line.
 */
const timed = (promise, what, patience = 60000) => {
  let timer;
  const late = new Promise((_, reject) => (timer = setTimeout(() => reject(new Error(`no ${what} within ${patience / 1000} s`)), patience)));
  return Promise.race([promise, late]).finally(() => clearTimeout(timer));
};

// The server answers an intent that it takes at once, and one that it refuses not at all, until the turn clock runs out and it
// plays the turn for its player. So an intent without a prompt answer was refused, and a step of ours that answers no intent
// was played for us.
class Table {
  moves = 0;
  problems = [];
  waiting = new Map();

  ask(kind) {
    const timers = this.waiting.get(kind) ?? [];
    this.waiting.set(kind, timers);
    // The timer takes itself off the list before the retry, because a retry that still found it
    // there would see the table as waiting and do nothing. The problem stays on record, so the
    // match fails at its end even if the retry succeeds.
    const timer = setTimeout(() => {
      timers.splice(timers.indexOf(timer), 1);
      this.problems.push(`"${kind}" got no answer`);
      this.retry?.();
    }, Number(patience));
    timers.push(timer);
  }

  /** An intent is on its way; a table that acted again now would act twice. */
  get isWaiting() {
    return [...this.waiting.values()].some(timers => timers.length > 0);
  }

  /** The match is over: what is still unanswered came too late. */
  close() {
    [...this.waiting.values()].flat().forEach(clearTimeout);
    this.waiting.clear();
  }

  /**
   * Answers are matched to intents of the same kind in the order they were asked. One that finds
   * no timer becomes a problem and is not counted as a move; that includes an answer that comes
   * after its timer has run out, since the timeout took the entry away.
   */
  answer(kind, what) {
    const timer = this.waiting.get(kind)?.shift();
    if (timer === undefined) return this.problems.push(`the server played ${what} for us`);
    clearTimeout(timer);
    this.moves++;
  }
}

let socket, game;
try {
  const response = await fetch(new URL("auth/guest", url), {
    method: "POST", headers: { "content-type": "application/json" }, body: JSON.stringify({ character: {} }),
  });
  const session = await response.json();
  socket = io(url, { auth: { token: session.token, version: "1.0.0" }, forceNew: true });
  // Listens from the moment it is called, so it must be called before the message that brings the
  // event about; an event that came earlier would be missed and the wait would time out.
  const next = name => timed(new Promise(resolve => socket.once(name, resolve)), `"${name}"`);
  const ask = (command, payload) => timed(new Promise(resolve => socket.emit("message", command, payload, resolve)), `answer to "${command}"`);
  const fail = message => { throw new Error(message); };
  await next("connect");
  let home = await ask("home", "en");
  const played = [];
  for (game of games) {
    const table = await play(session.userId, home);
    home = await ask("home", "en");
    const dialogues = next("get_dialogs");
    socket.emit("message", "get_dialogs");
    const dialogue = (await dialogues).dialogs.find(entry => entry.type === 4) ?? fail("no result among the dialogues");
    const result = await ask("game_result", dialogue.message);
    const mine = result.players?.find(player => player.id === session.userId) ?? fail(`a result without the player: ${JSON.stringify(result)}`);
    socket.emit("message", "acceptDialogue", dialogue.id);
    played.push(`${game}: ${table.moves} moves, rank ${mine.rank}`);
  }
  console.log(`passed ${played.join("; ")}`);

  async function play(me, home) {
    const channel = game;
    // An undefined payload is left out, since the socket would otherwise send it as an extra null
    // argument.
    const send = (action, payload) => (payload === undefined ? socket.emit(channel, action) : socket.emit(channel, action, payload));
    const events = [];
    // Notes the full event names, because the socket outlives the match: if they were not removed
    // at the end, the handlers of a finished match would act on the next one of the same game.
    const on = (event, handler) => { events.push(`${channel}_${event}`); socket.on(`${channel}_${event}`, handler); };
    const arena = home.games.find(entry => entry.gameName === game).grounds.find(ground => ground.type === "quick");
    const request = tutorial => ({ gameName: game, settingId: arena.id, friendly: false, chatId: 0, tutorial });
    const started = next("startGame");
    let joined = await ask("joinMatchmaking", request(true));
    if (joined.error && joined.msg === "tutorial") joined = await ask("joinMatchmaking", request(false));
    if (joined.error) fail(`matchmaking refused: ${joined.msg}`);
    const match = await started;

    const players = next("game_players_info");
    socket.emit("message", "game_players_info", match.gameId);
    const seats = (await players).playersInfo.map(player => player.id);
    if (!seats.includes(me)) fail(`not among the players ${seats}`);

    // Each game counts the intents that the server took, notes what went wrong, and settles when the match ends.
    const table = new Table();
    const ended = new Promise(resolve => (table.end = () => { table.close(); resolve(); }));
    // Picks the player by the game's name and lets it register its handlers. This has to come
    // before "gameReady", or the first records could arrive unheard.
    ({ uno, ludo, backgammon, yatzy, soccer })[game](me, seats, send, on, table);
    const backToMenu = new Promise(resolve => socket.once("backToMenu", resolve));
    send("gameReady", match);
    // A player whose turns keep running out loses the match without its end.
    const dismissed = backToMenu.then(() => fail(`sent away before the end: ${table.problems.join("; ")}`));
    // Fifteen minutes at most. After a normal end "backToMenu" still rejects the dismissal, but
    // the race is settled by then and has taken charge of that rejection, so it does not surface
    // as unhandled.
    await timed(Promise.race([ended, dismissed]), "end of the match", 900000);
    if (table.problems.length) fail(table.problems.join("; "));
    if ((await timed(backToMenu, "\"backToMenu\"")) !== match.gameId) fail("\"backToMenu\" named another match");
    events.forEach(event => socket.off(event));
    return table;
  }
} catch (error) {
  console.log(JSON.stringify(`${game}: ${error.stack}`));
}
socket?.close();
process.exit();

function uno(me, seats, send, on, table) {
  let hand = [], turn = 0;
  // The type from 0 to 3 that the hand holds most of; a tie goes to the lower one. Cards of types
  // 2, 2, 0 and 4 give the counts 1, 0, 2, 0 and so type 2.
  const colour = () => {
    const counts = [0, 1, 2, 3].map(type => hand.filter(card => card.type === type).length);
    return counts.indexOf(Math.max(...counts));
  };
  // Playing a card, keeping a drawn one and choosing a colour all wait as "turn", because
  // "onPlayedCard" is what answers each of them; a draw waits under a kind of its own.
  const act = (action, payload, kind = "turn") => { table.ask(kind); send(action, payload); };
  const play = () => {
    if (table.isWaiting) return;
    const card = hand.find(entry => entry.isPlayable && entry.type !== 4) ?? hand.find(entry => entry.isPlayable);
    if (!card) return act("getNewCard", undefined, "draw");
    // Goes out before the card that leaves one in hand. It is not entered at the table, since no
    // handler here answers it.
    if (hand.length === 2) send("sayUno", me);
    act("playCard", { ...card, isPlayable: false });
  };
  on("game", state => { turn = state.turnPlayerId; send("getPlayerCards"); });
  on("getPlayerCards", hands => { hand = hands.ownerPlayerCards; if (turn === me) play(); });
  on("onPlayedCard", played => {
    [hand, turn] = [played.playableCards, played.turnPlayerId];
    // A challenge is no move of ours, and a wild is answered by the colour picker before the turn passes.
    if (played.previousTurnPlayerId === me && played.action !== 9) table.answer("turn", "a card");
    if (turn === me && played.action !== 5 && played.action !== 6) play();
  });
  on("getNewCard", drawn => table.answer("draw", "a draw"));
  on("getNewCard", drawn => (drawn.card.isPlayable ? act("playCard", drawn.card) : act("keepNewCard")));
  on("autoKeep", () => table.problems.push("the server kept a drawn card for us"));
  on("wildShowColor", () => act("setColor", colour()));
  on("wildDrawFourShowColor", () => act("setColor", colour()));
  on("gameResult", table.end);
}

function ludo(me, seats, send, on, table) {
  const seat = seats.indexOf(me);
  const pieces = new Map();
  let dice = 0, tries = 0;
  const act = (action, payload) => { table.ask(action); send(action, payload); };
  // Turns a piece's own counter, which begins at 1, into a cell of the shared ring of 36, with the
  // seats nine cells apart: seat 1 at counter 1 is on cell 9, seat 3 at counter 10 on cell 0.
  const cellOf = counter => (seat * 9 + counter - 1) % 36;
  const own = () => [...pieces.values()].filter(piece => piece.type === seat);
  const ownOn = cell => own().some(piece => piece.where === "ring" && cellOf(piece.counter) === cell);
  const finalTaken = slot => own().some(piece => piece.where === "final" && piece.counter - 37 === slot);
  const movable = () => own().filter(piece => {
    // The first piece at home stands for all of them, so that they make one choice; it needs a six
    // and a start free of own pieces.
    if (piece.where === "home") return dice === 6 && !own().some(other => other.where === "start") && piece === own().find(other => other.where === "home");
    if (piece.where === "start") return !ownOn(cellOf(dice));
    if (piece.where === "final") return piece.counter - 37 + dice < 3 && !finalTaken(piece.counter - 37 + dice);
    // The final slots 0 to 2 are the counters 37 to 39. From counter 35 a roll of 3 makes 38, slot
    // 1, which must be free; a roll of 5 makes 40, past the last slot, and is no move.
    const target = piece.counter + dice;
    return !ownOn((cellOf(piece.counter) + dice) % 36) && (target <= 36 || (target <= 39 && !finalTaken(target - 37)));
  });
  const place = (piece, where) => piece.id && pieces.set(piece.id, { ...piece, where });
  on("game", state => {
    pieces.clear();
    state.homeCells.forEach(group => group.pieces.forEach(piece => place(piece, "home")));
    state.startCells.forEach(piece => place(piece, "start"));
    state.cells.forEach(piece => place(piece, "ring"));
    state.finalCells.forEach(group => group.pieces.forEach(piece => place(piece, "final")));
    if (state.turn === seat && !state.diceRolled) act("rollDice");
  });
  on("turnChange", turn => { tries = 0; if (turn === seat) act("rollDice"); });
  on("rollDice", roll => {
    dice = roll.value;
    if (roll.turn !== seat) return;
    table.answer("rollDice", "a roll");
    const choices = movable();
    // The first movable piece will do. Otherwise, with all at home, tries is 1 and 2 after the
    // first two misses, which roll again, and 3 after the third, which leaves the turn to pass.
    if (choices.length) act("move", { id: choices[0].id, type: seat, counter: choices[0].counter });
    // With every piece at home, a roll other than six may be tried again, three times in all.
    else if (own().every(piece => piece.where === "home") && dice !== 6 && ++tries < 3) act("rollDice");
  });
  on("move", list => {
    if (list.moveActions[0].piece.type === seat) table.answer("move", "a move");
    for (const action of list.moveActions) {
      place(action.piece, action.type === "hit" ? "home" : action.type === "homemove" ? "start" : action.piece.counter >= 37 ? "final" : "ring");
    }
  });
  on("gameOver", table.end);
}

function backgammon(me, seats, send, on, table) {
  let match;
  const game = () => match.game;
  const act = (action, payload) => { table.ask(action); send(action, payload); };
  const play = () => {
    // Does nothing out of turn or while an intent is open, so handlers can call it after their
    // records. Dice that are all 0 have yet to be rolled; with none left to play, or no move
    // found, the turn is confirmed.
    if (game().turnPlayer.id !== me || table.isWaiting) return;
    const dice = game().turnDice;
    if (dice.values.every(value => value === 0)) return act("rollDice");
    const move = dice.movesLeft.length ? choose() : null;
    if (move) act("movePiece", { ...move, moveSequence: game().moveSequence });
    else act("confirmMoves");
  };
  table.retry = play;
  // Counts by distance from the end of the own course, so that both colours move down: 24 is the bar, below 0 is off.
  const choose = () => {
    const type = game().players.find(player => player.id === me).currentPieceType;
    const { points, bar } = game().state;
    const distance = index => (type === 0 ? index : 23 - index);
    const own = Array(25).fill(0), theirs = Array(24).fill(0);
    points.forEach((point, index) => {
      if (point.pieces.length) (point.pieces[0].type === type ? own : theirs)[distance(index)] = point.pieces.length;
    });
    // With the bar at 24, entering is the same subtraction as a move: a 4 lands on distance 20.
    // While a piece is there, no other may move.
    own[24] = bar[type].pieces.length;
    const moves = (counts, die) => {
      const from = counts[24] ? [24] : counts.flatMap((count, at) => (count && at < 24 ? [at] : []));
      const isHome = counts.every((count, at) => at <= 5 || !count);
      return from.filter(at => {
        const to = at - die;
        if (to >= 0) return theirs[to] < 2;
        // Bearing off needs every piece at distance 5 or less. The exact die is enough; a larger
        // one serves the farthest pieces alone, so a 6 takes a piece off distance 3 if none stands
        // on 4 or 5.
        return isHome && (to === -1 || !counts.some((count, other) => count && other > at));
      });
    };
    const after = (counts, at, die) => {
      const next = [...counts];
      next[at]--;
      if (at - die >= 0) next[at - die]++;
      return next;
    };
    // Tries the dice in each order and returns how many the best line of play uses. Equal dice are
    // tried once per position, so a double does not repeat the same branches, and each step
    // removes a single copy of its die.
    const longest = (counts, dice) => Math.max(0, ...[...new Set(dice)].flatMap(die =>
      moves(counts, die).map(at => 1 + longest(after(counts, at, die), dice.toSpliced(dice.indexOf(die), 1)))));
    // As many of the dice as can be played must be; the server has already dropped those that cannot.
    const dice = game().turnDice.movesLeft;
    // Takes the first move after which the whole rest can still be played: with 6 and 1 left, a 6
    // that would block the 1 is passed over.
    for (const die of new Set(dice)) {
      const rest = dice.toSpliced(dice.indexOf(die), 1);
      const at = moves(own, die).find(from => longest(after(own, from, die), rest) === rest.length);
      // The bar's distance of 24 matches no point, so it is dealt with before the distance is
      // turned back into an index.
      if (at === 24) return { piece: bar[type].pieces.at(-1), steps: die };
      if (at !== undefined) return { piece: points[type === 0 ? at : 23 - at].pieces.at(-1), steps: die };
    }
    return null;
  };
  const answer = (action, what) => received => { match = received.match ?? received; table.answer(action, what); play(); };
  on("game", received => { match = received; play(); });
  on("eventTurnStart", received => {
    // Compares the old holder of the turn with the new one, so it has to run before the match is
    // replaced.
    if (game().turnPlayer.id === me && received.game.turnPlayer.id !== me) table.answer("confirmMoves", "the end of a turn");
    match = received;
    play();
  });
  on("rollDice", answer("rollDice", "a roll"));
  on("movePiece", answer("movePiece", "a move"));
  on("rollDiceEvent", received => { game().turnDice = received.game.turnDice; });
  on("movePieceEvent", received => { match = received.match; });
  on("eventGameOver", table.end);
}

function yatzy(me, seats, send, on, table) {
  const seat = seats.indexOf(me);
  let state;
  const act = (action, payload) => { table.ask(action); send(action, payload); };
  // Categories 0 to 5 add up the dice of faces 1 to 6; from 6 on, the list below is indexed by the
  // category less 6. Dice of 4, 4, 4, 4, 2 give 12 in category 6, 16 in category 7 and their sum,
  // 18, in category 12.
  const score = (category, dice) => {
    const count = value => dice.filter(die => die === value).length;
    const kind = n => (dice.find(die => count(die) >= n) ?? 0) * n;
    const sorted = [...dice].sort(), distinct = [...new Set(sorted)];
    if (category < 6) return count(category + 1) * (category + 1);
    return [kind(3), kind(4), count(dice[0]) === 5 ? 50 : 0,
      sorted[0] === sorted[1] && ((sorted[1] === sorted[2] && sorted[3] === sorted[4]) || (sorted[2] === sorted[3] && sorted[3] === sorted[4])) ? 25 : 0,
      distinct.some(value => [1, 2, 3].every(k => distinct.includes(value + k))) ? 30 : 0,
      sorted.every((die, i) => !i || die === sorted[i - 1] + 1) ? 40 : 0,
      dice.reduce((sum, die) => sum + die, 0)][category - 6];
  };
  const play = () => {
    if (state.turn !== seat) return;
    if (!state.diceRolled) return act("rollDice", []);
    const dice = state.dices.map(die => die.value);
    // Points below 0 mark an open category. Equal scores keep their order in the sort, so a tie,
    // such as all at 0, spends the lowest open category.
    const [best, category] = state.players[seat].actionPoints.flatMap((points, index) => (points < 0 ? [[score(index, dice), index]] : []))
      .sort((a, b) => b[0] - a[0])[0];
    // Twenty points or more are taken at once; less is rolled again while rolls remain. A tie
    // between faces stays with the earlier one: 3, 5, 5, 2, 3 holds the threes, at indices 0 and
    // 4.
    if (best < 20 && state.remainingDiceRoll > 0) {
      // Holds the most frequent face and rolls the rest again.
      const face = dice.reduce((kept, die) => (dice.filter(d => d === die).length > dice.filter(d => d === kept).length ? die : kept));
      return act("rollDice", dice.flatMap((die, index) => (die === face ? [index] : [])));
    }
    act("playAction", category);
  };
  on("game", received => { state = received; play(); });
  on("rollDice", dice => {
    Object.assign(state, { dices: dice, diceRolled: true });
    state.remainingDiceRoll--;
    if (state.turn === seat) table.answer("rollDice", "a roll");
    play();
  });
  on("playAction", action => {
    state.players[state.turn].actionPoints[action.actionNumber] = action.score;
    if (state.turn === seat) table.answer("playAction", "a category");
  });
  on("turnChange", turn => { Object.assign(state, { turn, remainingDiceRoll: 3, diceRolled: false }); play(); });
  on("gameOver", table.end);
}

function soccer(me, seats, send, on, table) {
  let step = -1, pending = false, ours = false, last, timer;
  const shoot = () => {
    const side = last.players.findIndex(player => player.id === me);
    const at = last.movements.marbles.map(marble => marble.frames.at(-1)?.p);
    const ball = at[0];
    const distance = id => Math.hypot(at[id][0] - ball[0], at[id][1] - ball[1]);
    // Entry 0 is the ball; the sides have marbles 1 to 5 and 6 to 10. Those without a position are
    // left out, and the nearest to the ball is taken.
    const marbleId = [1, 2, 3, 4, 5].map(id => id + side * 5).filter(id => at[id]).sort((a, b) => distance(a) - distance(b))[0];
    const aim = { marbleId, dir: { x: ball[0] - at[marbleId][0], y: ball[1] - at[marbleId][1], z: 0 }, power: 0.8 };
    pending = true;
    table.ask("move");
    send("aim", aim);
    send("move", aim);
  };
  const take = (record, isShot) => {
    // A shot during the replay of the last one is refused with the table as it stands, and is tried again shortly.
    const wasRefused = pending && !isShot;
    // A refusal closes the wait as well, and the move that this counts is taken back below.
    if (pending) table.answer("move", "a shot");
    else if (isShot && ours) table.problems.push("the server passed our turn");
    if (wasRefused) table.moves--;
    pending = false;
    if (record.gameStep !== step) [step, last] = [record.gameStep, record];
    ours = last.turn === last.players.findIndex(player => player.id === me);
    clearTimeout(timer);
    if (ours) timer = setTimeout(shoot, isShot || wasRefused ? 100 : 0);
  };
  on("game", record => take(record, false));
  on("move", bytes => take(JSON.parse(Buffer.from(bytes).toString("utf8")), true));
  // Stops a shot that may still be scheduled, which would otherwise open a new wait on a closed
  // table.
  on("result", () => { clearTimeout(timer); table.end(); });
}
