// The reference client as a player: signs in as a guest and, for each of the given games in turn, asks for a match against the
// server's bot, plays it to its end by the wire records alone, reads the result and goes home. Prints "passed" with what it
// did, or what went wrong.
import { io } from "socket.io-client";

const [url, gameList] = process.argv.slice(2);
const games = gameList.split(",");
const timed = (promise, what, patience = 60000) => {
  let timer;
  const late = new Promise((_, reject) => (timer = setTimeout(() => reject(new Error(`no ${what} within ${patience / 1000} s`)), patience)));
  return Promise.race([promise, late]).finally(() => clearTimeout(timer));
};

let socket, game;
try {
  const response = await fetch(new URL("auth/guest", url), {
    method: "POST", headers: { "content-type": "application/json" }, body: JSON.stringify({ character: {} }),
  });
  const session = await response.json();
  socket = io(url, { auth: { token: session.token, version: "1.0.0" }, forceNew: true });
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
    const send = (action, payload) => (payload === undefined ? socket.emit(channel, action) : socket.emit(channel, action, payload));
    const events = [];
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

    // Each game counts the intents that it made, notes what went wrong, and settles when the match ends.
    const table = { moves: 0, problems: [] };
    const ended = new Promise(resolve => (table.end = resolve));
    ({ uno, ludo, backgammon, yatzy, soccer })[game](me, seats, send, on, table);
    const backToMenu = new Promise(resolve => socket.once("backToMenu", resolve));
    send("gameReady", match);
    await timed(ended, "end of the match", 900000);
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

// Refused intents get no answer, so a move is taken as refused when nothing answers it for a while.
function answered(table, seen, before, what) {
  setTimeout(() => { if (seen() === before) table.problems.push(`${what} was refused`); }, 2000);
}

function uno(me, seats, send, on, table) {
  let hand = [], turn = 0;
  const colour = () => {
    const counts = [0, 1, 2, 3].map(type => hand.filter(card => card.type === type).length);
    return counts.indexOf(Math.max(...counts));
  };
  const play = () => {
    const card = hand.find(entry => entry.isPlayable && entry.type !== 4) ?? hand.find(entry => entry.isPlayable);
    if (!card) return send("getNewCard");
    if (hand.length === 2) send("sayUno", me);
    table.moves++;
    send("playCard", { ...card, isPlayable: false });
  };
  on("game", state => { turn = state.turnPlayerId; send("getPlayerCards"); });
  on("getPlayerCards", hands => { hand = hands.ownerPlayerCards; if (turn === me) play(); });
  on("onPlayedCard", played => {
    [hand, turn] = [played.playableCards, played.turnPlayerId];
    // A wild waits for its colour, which the picker event asks for.
    if (played.turnPlayerId === me && played.action !== 5 && played.action !== 6) play();
  });
  on("getNewCard", drawn => (drawn.card.isPlayable ? send("playCard", drawn.card) : send("keepNewCard")));
  on("wildShowColor", () => send("setColor", colour()));
  on("wildDrawFourShowColor", () => send("setColor", colour()));
  on("gameResult", table.end);
}

function ludo(me, seats, send, on, table) {
  const seat = seats.indexOf(me);
  const pieces = new Map();
  let turn = -1, dice = 0, moves = 0;
  const cellOf = counter => (seat * 9 + counter - 1) % 36;
  const own = () => [...pieces.values()].filter(piece => piece.type === seat);
  const ownOn = cell => own().some(piece => piece.where === "ring" && cellOf(piece.counter) === cell);
  const finalTaken = slot => own().some(piece => piece.where === "final" && piece.counter - 37 === slot);
  const movable = () => own().filter(piece => {
    if (piece.where === "home") return dice === 6 && !own().some(other => other.where === "start") && piece === own().find(other => other.where === "home");
    if (piece.where === "start") return !ownOn(cellOf(dice));
    if (piece.where === "final") return piece.counter - 37 + dice < 3 && !finalTaken(piece.counter - 37 + dice);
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
    turn = state.turn;
    if (turn === seat && !state.diceRolled) send("rollDice");
  });
  on("turnChange", next => { turn = next; if (turn === seat) send("rollDice"); });
  on("rollDice", roll => {
    dice = roll.value;
    if (roll.turn !== seat) return;
    const choices = movable();
    if (choices.length) {
      table.moves++;
      answered(table, () => moves, moves, `moving piece ${choices[0].id} by ${dice}`);
      send("move", { id: choices[0].id, type: seat, counter: choices[0].counter });
    } else if (own().every(piece => piece.where === "home") && dice !== 6) send("rollDice");
  });
  on("move", list => {
    moves++;
    for (const action of list.moveActions) {
      place(action.piece, action.type === "hit" ? "home" : action.type === "homemove" ? "start" : action.piece.counter >= 37 ? "final" : "ring");
    }
  });
  on("gameOver", table.end);
}

function backgammon(me, seats, send, on, table) {
  let match, results = 0;
  const game = () => match.game;
  const play = () => {
    if (game().turnPlayer.id !== me) return;
    const dice = game().turnDice;
    if (dice.values.every(value => value === 0)) return send("rollDice");
    const move = dice.movesLeft.length ? choose() : null;
    if (!move) return send("confirmMoves");
    table.moves++;
    answered(table, () => results, results, `moving ${JSON.stringify(move)}`);
    send("movePiece", { ...move, moveSequence: game().moveSequence });
  };
  const choose = () => {
    const type = game().players.find(player => player.id === me).currentPieceType;
    const { points, bar } = game().state;
    const step = type === 1 ? 1 : -1;
    const open = index => !(points[index].pieces.length >= 2 && points[index].pieces[0].type !== type);
    const tops = points.flatMap((point, index) => (point.pieces.at(-1)?.type === type ? [index] : []));
    const home = index => (type === 1 ? index >= 18 : index <= 5);
    const allHome = !bar[type].pieces.length && points.every((point, index) => home(index) || !point.pieces.some(piece => piece.type === type));
    for (const steps of new Set(game().turnDice.movesLeft)) {
      if (bar[type].pieces.length) {
        if (open((type === 1 ? -1 : 24) + step * steps)) return { piece: bar[type].pieces.at(-1), steps };
        continue;
      }
      for (const index of tops) {
        const to = index + step * steps;
        const piece = points[index].pieces.at(-1);
        if (to >= 0 && to <= 23) { if (open(to)) return { piece, steps }; continue; }
        const farther = tops.some(other => (type === 1 ? other < index : other > index));
        if (allHome && (to === 24 || to === -1 || !farther)) return { piece, steps };
      }
    }
    return null;
  };
  const take = handler => received => { match = received.match ?? received; handler?.(); };
  on("game", take(play));
  on("eventTurnStart", take(play));
  on("rollDice", take(() => { results++; play(); }));
  on("movePiece", take(() => { results++; play(); }));
  on("rollDiceEvent", received => { game().turnDice = received.game.turnDice; });
  on("movePieceEvent", take());
  on("eventGameOver", table.end);
}

function yatzy(me, seats, send, on, table) {
  const seat = seats.indexOf(me);
  let state;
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
    if (!state.diceRolled) return send("rollDice", []);
    const dice = state.dices.map(die => die.value);
    const [best, category] = state.players[seat].actionPoints.flatMap((points, index) => (points < 0 ? [[score(index, dice), index]] : []))
      .sort((a, b) => b[0] - a[0])[0];
    if (best < 20 && state.remainingDiceRoll > 0) {
      // Holds the most frequent face and rolls the rest again.
      const face = dice.reduce((kept, die) => (dice.filter(d => d === die).length > dice.filter(d => d === kept).length ? die : kept));
      return send("rollDice", dice.flatMap((die, index) => (die === face ? [index] : [])));
    }
    table.moves++;
    send("playAction", category);
  };
  on("game", received => { state = received; play(); });
  on("rollDice", dice => { Object.assign(state, { dices: dice, diceRolled: true }); state.remainingDiceRoll--; play(); });
  on("playAction", action => { state.players[state.turn].actionPoints[action.actionNumber] = action.score; });
  on("turnChange", turn => { Object.assign(state, { turn, remainingDiceRoll: 3, diceRolled: false }); play(); });
  on("gameOver", table.end);
}

function soccer(me, seats, send, on, table) {
  let step = -1;
  const take = record => {
    if (record.gameStep === step) return;
    step = record.gameStep;
    const side = record.players.findIndex(player => player.id === me);
    if (record.turn !== side) return;
    const at = record.movements.marbles.map(marble => marble.frames.at(-1)?.p);
    const ball = at[0];
    const distance = id => Math.hypot(at[id][0] - ball[0], at[id][1] - ball[1]);
    const marbleId = [1, 2, 3, 4, 5].map(id => id + side * 5).filter(id => at[id]).sort((a, b) => distance(a) - distance(b))[0];
    const aim = { marbleId, dir: { x: ball[0] - at[marbleId][0], y: ball[1] - at[marbleId][1], z: 0 }, power: 0.8 };
    table.moves++;
    send("aim", aim);
    send("move", aim);
  };
  on("game", take);
  on("move", bytes => take(JSON.parse(Buffer.from(bytes).toString("utf8"))));
  on("result", table.end);
}
